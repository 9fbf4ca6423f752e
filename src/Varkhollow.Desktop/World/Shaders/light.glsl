// The daylight, the fog and the tone curve, which every lit surface shares.

uniform mat4 viewProjection;
uniform vec3 eye, toSun, sunLight, skyLight, bounceLight, fogColor, sunFogColor;
uniform vec2 fogRange; // where it starts, and how dense it is

const float GlowStrength = 2.6;

vec3 ambientOn(vec3 normal) {
    return mix(bounceLight, skyLight, normal.y * 0.5 + 0.5);
}

vec3 fogToward(vec3 direction) {
    float sunward = max(dot(direction, toSun), 0.0);
    return mix(fogColor, sunFogColor, sunward * sunward);
}

vec3 throughFog(vec3 light, vec3 position) {
    vec3 ray = position - eye;
    float distance = length(ray), thickness = max(distance - fogRange.x, 0.0) * fogRange.y;
    return mix(light, fogToward(ray / distance), thickness / sqrt(1.0 + thickness * thickness));
}

vec3 toScreen(vec3 light) {
    return sqrt(light * (1.0 + 0.12 * light) / (1.0 + 0.72 * light));
}

// Textures and light maps hold square roots.
vec3 squared(vec3 value) {
    return value * value;
}
