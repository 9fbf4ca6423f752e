// The maps of a level's fixed light, as something that stands in it reads them.

uniform vec4 area;
uniform sampler2D lampMap;
uniform sampler2DShadow sunMap;
uniform mat4 toSunMap;

const float BrightestLamp = 4.0;

vec3 lampsAt(vec2 point) {
    return squared(texture(lampMap, (point - area.xy) * area.zw).rgb) * BrightestLamp;
}

float sunAt(vec3 position) {
    return texture(sunMap, (toSunMap * vec4(position + toSun * 0.12, 1.0)).xyz * 0.5 + 0.5);
}
