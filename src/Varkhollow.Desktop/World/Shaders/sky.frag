#include "light.glsl"

uniform mat4 toWorld;
uniform vec3 zenith, middle, horizon, cloud;

in vec2 uv;

out vec4 result;

float wisps(vec2 point) {
    return sin(point.x * 1.3 + sin(point.y * 2.1) * 1.7) * sin(point.y * 3.7 + sin(point.x * 0.8) * 2.3);
}

void main() {
    vec4 far = toWorld * vec4(uv * 2.0 - 1.0, 1.0, 1.0);
    vec3 direction = normalize(far.xyz / far.w - eye);
    float height = max(direction.y, 0.0);

    // The disc is drawn lower than the light comes from, where a camera that looks down the street can see it.
    float toDisc = distance(direction, normalize(toSun * vec3(1.0, 0.36, 0.55)));
    vec3 light = mix(mix(horizon, middle, smoothstep(0.02, 0.2, height)), zenith, smoothstep(0.15, 0.6, height));
    float clouds = smoothstep(0.15, 0.9, wisps(direction.zx / (height + 0.09) * vec2(0.8, 0.5))) * smoothstep(0.02, 0.09, height);
    light = mix(light, cloud, clouds * 0.5 / (1.0 + toDisc * 3.0));
    light += vec3(1.5, 0.75, 0.25) * exp(-toDisc * 11.0) + vec3(9.0, 7.0, 4.0) * smoothstep(0.042, 0.038, toDisc);
    result = vec4(toScreen(mix(fogToward(direction), light, smoothstep(0.0, 0.06, height))), 1.0);
}
