#include "light.glsl"

uniform sampler2D baseMap, lightMap, stainMap, normalMap, shadowMask;
uniform vec4 area, shadowArea;
uniform float stainScale, relief;

in vec3 position, normal;
in vec4 color;
in vec2 uv;

out vec4 result;

const float BrightestLamp = 4.0;

void main() {
    vec4 baked = texture(lightMap, (position.xz - area.xy) * area.zw);
    vec3 surface = texture(baseMap, uv).rgb;
    float sun = toSun.y;

#ifdef STAINS
    surface *= texture(stainMap, position.xz * stainScale).rgb;
#endif
#ifdef RELIEF
    sun = max(sun + dot(texture(normalMap, uv).xy * 2.0 - 1.0, toSun.xz) * relief * 0.5, 0.0);
#endif
#ifdef SHADOWS
    vec2 masked = (position.xz - shadowArea.xy) * shadowArea.zw;
    vec2 inside = step(abs(masked - 0.5), vec2(0.499));
    sun *= 1.0 - 0.9 * texture(shadowMask, masked).r * inside.x * inside.y;
#endif

    vec3 light = squared(baked.rgb) * BrightestLamp * 1.15 + sunLight * 1.15 * sun * baked.a;
    light *= color.rgb * squared(surface);
#ifdef FOG
    light = throughFog(light, position);
#endif
    result = vec4(toScreen(light), 1.0);
}
