// Figures are faceted, so lighting their corners is all the lighting that they need. The crowd's faces share their
// corners, and each is lit as its last corner is.
#include "light.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 4) in vec4 inBones;
layout(location = 5) in vec4 inWeights;
layout(location = 6) in mat3x4 place;
layout(location = 9) in vec4 lamps;
layout(location = 10) in vec4 look;
layout(location = 11) in vec4 glow;

#if defined(CROWD)
uniform usampler2D frames; // for each bone of each frame, its turn and its shift, in 16 bits each
uniform float reach;       // the longest shift
#elif defined(SKINNED)
uniform mat4 bones[48];
uniform float hurt;
out vec3 modelPosition;
#endif

#ifdef CROWD
flat out vec3 shade;
#else
out vec3 shade;
#endif

const vec3 Ice = vec3(0.42, 0.8, 1.0), Ember = vec3(1.0, 0.16, 0.01), Fill = vec3(0.5, 0.44, 0.42);

void main() {
    vec4 point = vec4(inPosition, 1.0), facing = vec4(inNormal, 0.0);
#if defined(CROWD)
    uvec4 pose = texelFetch(frames, ivec2(int(inBones.x), int(look.w)), 0);
    vec4 q = vec4(ivec4(pose.xxyy << uvec4(16u, 0u, 16u, 0u)) >> 16) / 32767.0;
    vec3 shift = vec3(ivec3(pose.zzw << uvec3(16u, 0u, 16u)) >> 16) * (reach / 32767.0);
    mat3x4 bone = mat3x4(
        1.0 - 2.0 * (q.y * q.y + q.z * q.z), 2.0 * (q.x * q.y - q.z * q.w), 2.0 * (q.x * q.z + q.y * q.w), shift.x,
        2.0 * (q.x * q.y + q.z * q.w), 1.0 - 2.0 * (q.x * q.x + q.z * q.z), 2.0 * (q.y * q.z - q.x * q.w), shift.y,
        2.0 * (q.x * q.z - q.y * q.w), 2.0 * (q.y * q.z + q.x * q.w), 1.0 - 2.0 * (q.x * q.x + q.y * q.y), shift.z);
    point.xyz = point * bone;
    facing.xyz = facing * bone;
#elif defined(SKINNED)
    mat4 bone = bones[int(inBones.x)] * inWeights.x + bones[int(inBones.y)] * inWeights.y
        + bones[int(inBones.z)] * inWeights.z + bones[int(inBones.w)] * inWeights.w;
    point = bone * point;
    facing = bone * facing;
    modelPosition = inPosition;
#endif
    vec3 position = point * place, normal = normalize(facing * place);
    gl_Position = viewProjection * vec4(position, 1.0);

    // A fill from the camera and a rim keep a figure readable even in the shade of a wall.
    float front = max(dot(normal, normalize(eye - position)), 0.0), rim = (1.0 - front) * (1.0 - front);
    vec3 sun = sunLight * 0.5 * max(dot(normal, toSun), 0.0) * (0.25 + 0.75 * lamps.w);
    vec3 light = ambientOn(normal) * (1.0 + rim) + sun + lamps.rgb * 0.45 + Fill * front;

    vec3 surface = inColor.rgb * glow.w;
    float isGlowing = inColor.a;
#if defined(CROWD)
    float smoulder = step(0.72, fract(dot(inNormal, vec3(3.1, 7.7, 5.3))));
    surface = mix(surface, mix(surface * 0.12, Ember * 1.5, smoulder), look.z);
    surface = mix(surface, Ice * (0.55 + dot(surface, vec3(0.4))), look.x * 0.85);
#endif
    vec3 lit = mix(surface * light, inColor.rgb * glow.rgb * GlowStrength * (0.55 + 0.45 * front), isGlowing);
#if defined(CROWD)
    lit += (lit + vec3(0.5, 0.36, 0.26)) * look.y;
#elif defined(SKINNED)
    lit = mix(lit, vec3(2.4, 0.12, 0.16), hurt * 0.75);
#endif
    shade = toScreen(throughFog(lit, position));
}
