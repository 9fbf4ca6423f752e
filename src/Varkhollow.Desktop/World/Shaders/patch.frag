in vec2 offset;
flat in vec4 effect;

out vec4 result;

void main() {
    float nearness = max(1.0 - dot(offset, offset), 0.0);
    result = effect * nearness * nearness;
}
