// The ground's light map: the sky and the lamps as colour, and how much of the sun is seen as alpha.
#include "light.glsl"
#include "baked.glsl"

uniform sampler2DShadow heightMap;
uniform mat4 toHeightMap;

in vec2 uv;

out vec4 result;

const int Taps = 10;
const float GoldenAngle = 2.39996;

void main() {
    vec2 point = area.xy + uv / area.zw;
    float sun = 0.0, sky = 0.0;
    for (int i = 0; i < Taps; i++) {
        float angle = float(i) * GoldenAngle, reach = sqrt((float(i) + 0.5) / float(Taps));
        vec2 aside = vec2(cos(angle), sin(angle)) * reach;
        if (i < Taps / 2) sun += sunAt(vec3(point + aside * 0.17, 0.22).xzy);
        sky += texture(heightMap, (toHeightMap * vec4(vec3(point + aside * 1.3, 0.35 + reach * 0.6).xzy, 1.0)).xyz * 0.5 + 0.5);
    }

    float open = 0.35 + 0.65 * sky / float(Taps);
    result = vec4(sqrt((skyLight + lampsAt(point)) * open / BrightestLamp), sun / float(Taps / 2));
}
