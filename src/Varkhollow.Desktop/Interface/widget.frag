// Colours are multiplied by their alpha, and lengths are in pixels from the middle of the shape.
noperspective in vec2 uv, local;
noperspective in vec4 color;
flat in vec4 box;    // half width, half height, corner radius, edge softness
flat in vec4 border;
flat in vec3 finish; // border width, gloss, turns swept from twelve o'clock (negative: anticlockwise)

uniform sampler2D picture;

out vec4 result;

float sweep(float turns)
{
    float angle = fract(atan(local.x * sign(turns), -local.y) / 6.2831853);
    return abs(turns) >= 1.0 ? 1.0 : clamp((abs(turns) - angle) * 6.2831853 * length(local), 0.0, 1.0);
}

void main()
{
    result = color;
#ifdef TEXTURED
    result *= texture(picture, uv, -0.4);
#endif
#ifdef ROUNDED
    vec2 beyond = abs(local) - box.xy + box.z;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - box.z;
#ifndef TEXTURED
    result.rgb += result.a * finish.y * clamp(local.x + local.y * 0.6 - box.x * 0.3, 0.0, 1.0);
    vec4 edge = border * clamp(outside + finish.x + 0.5, 0.0, 1.0);
    result = edge + result * (1.0 - edge.a);
#endif
    result *= smoothstep(-box.w, box.w, -outside);
#endif
#ifdef SWEPT
    result *= sweep(finish.z);
#endif
}
