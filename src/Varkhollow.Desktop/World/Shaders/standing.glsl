// The light on a building or a prop.
#include "baked.glsl"

// The western sky, which keeps what faces away from the sun from going black.
const vec3 Afterglow = vec3(0.17, 0.13, 0.12);

// What the level's fixed light maps give a point of a surface: the lamps, and how much of the sun is seen as W.
vec4 fixedLightOn(vec3 position, vec3 normal) {
    return vec4(lampsAt(position.xz + normal.xz * 1.2), sunAt(position + normal * 0.14));
}

vec3 lightOn(vec3 position, vec3 normal, vec4 fixedLight) {
    float grounded = 0.7 + 0.3 * min(position.y * 0.6, 1.0);
    vec3 lamps = fixedLight.rgb * 0.75 * clamp(1.25 - position.y * 0.11, 0.0, 1.0);
    vec3 sun = sunLight * 0.72 * max(dot(normal, toSun), 0.0) * fixedLight.w;
    return (ambientOn(normal) * 1.65 + Afterglow + lamps) * grounded + sun;
}

vec3 shadeOf(vec4 color, vec3 detail, vec3 position, vec3 normal, vec4 fixedLight) {
    // Lit windows and lanterns carry through the haze.
    vec3 hazed = throughFog(color.rgb * detail * lightOn(position, normal, fixedLight), position);
    return toScreen(mix(hazed, color.rgb * GlowStrength, color.a * 0.85));
}
