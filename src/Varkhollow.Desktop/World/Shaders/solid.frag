// For shadows, where only the outline counts.

out vec4 result;

void main() {
    result = vec4(1.0);
}
