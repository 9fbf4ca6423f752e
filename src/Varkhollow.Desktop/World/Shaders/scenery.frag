// Buildings and props.
#include "light.glsl"
#include "standing.glsl"

uniform sampler2D baseMap;
uniform vec4 hero; // the chest, and the radius that is kept clear round the line of sight

in vec3 position, normal;
in vec4 color;
in vec2 uv;

out vec4 result;

void main() {
#ifdef CUTAWAY
    // Whatever tall thing stands before the hero is stippled away.
    vec3 sight = hero.xyz - eye;
    float along = dot(position - eye, sight) / dot(sight, sight);
    float beside = distance(position, eye + sight * along) / (hero.w * max(along, 0.5));
    float cut = smoothstep(1.0, 0.7, beside) * smoothstep(0.97, 0.9, along) * smoothstep(2.0, 2.8, position.y);
    if (cut > fract(dot(floor(gl_FragCoord.xy), vec2(0.75, 0.5)) + 0.125)) discard;
#endif

#ifdef CORNER_LIT
    result = color;
#else
    vec3 detail = squared(texture(baseMap, uv).rgb);
    result = vec4(shadeOf(color, detail, position, normal, fixedLightOn(position, normal)), 1.0);
#endif
}
