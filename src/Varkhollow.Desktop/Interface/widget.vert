layout(location = 0) in vec2 inPixel;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec2 inLocal;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inBox;
layout(location = 5) in vec4 inBorder;
layout(location = 6) in vec3 inFinish;

uniform vec2 screen;

noperspective out vec2 uv, local;
noperspective out vec4 color;
flat out vec4 box, border;
flat out vec3 finish;

void main()
{
    gl_Position = vec4((inPixel / screen * 2.0 - 1.0) * vec2(1, -1), 0, 1);
    uv = inUv;
    local = inLocal;
    color = inColor;
    box = inBox;
    border = inBorder;
    finish = inFinish;
}
