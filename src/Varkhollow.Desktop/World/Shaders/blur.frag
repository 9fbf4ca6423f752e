// A bell-shaped blur along one axis. Each tap falls between two texels and reads both.

uniform sampler2D source;
uniform vec2 reach;

in vec2 uv;

out vec4 result;

vec4 pair(float distance) {
    return texture(source, uv + reach * distance) + texture(source, uv - reach * distance);
}

void main() {
    result = texture(source, uv) * 0.18 + pair(1.45) * 0.25 + pair(3.4) * 0.12 + pair(5.35) * 0.04;
}
