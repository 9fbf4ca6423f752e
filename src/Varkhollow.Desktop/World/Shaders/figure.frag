#ifdef CROWD
flat in vec3 shade;
#else
in vec3 shade;
#endif

#ifdef SKINNED
uniform float dissolve;
in vec3 modelPosition;
#endif

out vec4 result;

void main() {
    result = vec4(shade, 1.0);
#ifdef SKINNED
    // A figure that dissolves in grows from the ground up, in flakes with a violet edge.
    float flake = fract(sin(dot(floor(modelPosition * 7.0), vec3(12.9, 78.2, 37.7))) * 437.5);
    float solid = dissolve * 1.2 - clamp(modelPosition.y * 0.17, 0.0, 0.7) - flake * 0.3;
    if (solid < 0.0) discard;
    if (solid < 0.12) result.rgb = vec3(0.85, 0.55, 1.0);
#endif
}
