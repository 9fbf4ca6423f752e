// Where a figure kept in sight is hidden, its shape shows through in one flat colour.

uniform vec4 tint;

out vec4 result;

void main() {
    result = tint;
}
