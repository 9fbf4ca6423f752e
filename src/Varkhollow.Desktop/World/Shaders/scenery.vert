#include "light.glsl"
#include "standing.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv;
layout(location = 4) in vec4 inFixedLight; // lit once for the level, as fixedLightOn gives it

out vec3 position, normal;
out vec4 color;
out vec2 uv;

void main() {
    position = inPosition;
    normal = inNormal;
    uv = inUv;
#ifdef CORNER_LIT
    color = vec4(shadeOf(inColor, vec3(1.0), inPosition, inNormal, inFixedLight), 1.0);
#else
    color = inColor;
#endif
    gl_Position = viewProjection * vec4(inPosition, 1.0);
}
