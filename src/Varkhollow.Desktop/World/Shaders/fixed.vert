// Reads the level's fixed light maps once at each corner of the standing scenery, for the batches to keep.
#include "light.glsl"
#include "standing.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;

out vec4 fixedLight;

void main() {
    fixedLight = fixedLightOn(inPosition, inNormal);
    gl_Position = vec4(0.0);
}
