// The last pass: smooths edges, adds the bloom and grades.

uniform sampler2D scene, bloom;
uniform vec2 texel;
uniform vec4 profile; // bloom, vignette, saturation, contrast

in vec2 uv;

out vec4 result;

float lumaOf(vec3 color) {
    return dot(color, vec3(0.3, 0.59, 0.11));
}

float lumaAt(vec2 corner) {
    return lumaOf(texture(scene, uv + corner * texel * 0.5).rgb);
}

// Blurs along an edge and never across it. Multisampling would cost a software renderer three times as much.
vec3 smoothed() {
    float a = lumaAt(vec2(-1, -1)), b = lumaAt(vec2(1, -1)), c = lumaAt(vec2(-1, 1)), d = lumaAt(vec2(1, 1));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = along / (length(along) + 0.06) * texel * 0.75;
    return (texture(scene, uv + along).rgb + texture(scene, uv - along).rgb) * 0.5;
}

void main() {
    vec3 color = smoothed();
#ifdef BLOOM
    color += texture(bloom, uv).rgb * profile.x * 1.6 * (1.0 - color * 0.6);
#endif
    color = mix(vec3(lumaOf(color)), color, profile.z);
    color = (color - 0.42) * profile.w + 0.42;

    vec2 fromMiddle = uv - 0.5;
    result = vec4(color * (1.0 - profile.y * dot(fromMiddle, fromMiddle) * vec3(2.2, 2.3, 1.7)), 1.0);
}
