// Buildings and props.
#include "light.glsl"
#include "baked.glsl"

uniform sampler2D baseMap;
uniform vec4 hero; // the chest, and the radius that is kept clear round the line of sight

in vec3 position, normal;
in vec4 color;
in vec2 uv;

out vec4 result;

// The western sky, which keeps what faces away from the sun from going black.
const vec3 Afterglow = vec3(0.17, 0.13, 0.12);

void main() {
#ifdef CUTAWAY
    // Whatever tall thing stands before the hero is stippled away.
    vec3 sight = hero.xyz - eye;
    float along = dot(position - eye, sight) / dot(sight, sight);
    float beside = distance(position, eye + sight * along) / (hero.w * max(along, 0.5));
    float cut = smoothstep(1.0, 0.7, beside) * smoothstep(0.97, 0.9, along) * smoothstep(2.0, 2.8, position.y);
    if (cut > fract(dot(floor(gl_FragCoord.xy), vec2(0.75, 0.5)) + 0.125)) discard;
#endif

    float grounded = 0.62 + 0.38 * min(position.y * 0.6, 1.0);
    vec3 lamps = lampsAt(position.xz + normal.xz * 1.2) * 0.75 * clamp(1.25 - position.y * 0.11, 0.0, 1.0);
    vec3 sun = sunLight * 0.72 * max(dot(normal, toSun), 0.0) * sunAt(position + normal * 0.14);
    vec3 light = (ambientOn(normal) * 1.4 + Afterglow + lamps) * grounded + sun;
    vec3 surface = color.rgb * squared(texture(baseMap, uv).rgb);

    // Lit windows and lanterns carry through the haze.
    vec3 hazed = throughFog(surface * light, position);
    result = vec4(toScreen(mix(hazed, color.rgb * GlowStrength, color.a * 0.85)), 1.0);
}
