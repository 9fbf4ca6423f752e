layout(location = 0) in vec3 circle; // x, z and radius
layout(location = 1) in vec4 inEffect;

uniform mat4 viewProjection;

out vec2 offset;
flat out vec4 effect;

void main() {
    offset = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    effect = inEffect;
    gl_Position = viewProjection * vec4(vec3(circle.xy + offset * circle.z, 0.06).xzy, 1.0);
}
