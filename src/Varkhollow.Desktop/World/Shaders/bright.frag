// Shrinks the picture, keeping only what is bright enough to bloom.

uniform sampler2D source;
uniform vec2 reach;

in vec2 uv;

out vec4 result;

vec3 brightAt(vec2 corner) {
    vec3 color = texture(source, uv + corner * reach).rgb;
    return color * smoothstep(0.8, 1.0, max(color.r, max(color.g, color.b)));
}

void main() {
    result = vec4((brightAt(vec2(-1, -1)) + brightAt(vec2(1, -1)) + brightAt(vec2(-1, 1)) + brightAt(vec2(1, 1))) * 0.25, 1.0);
}
