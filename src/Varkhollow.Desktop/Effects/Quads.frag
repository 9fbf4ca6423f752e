uniform sampler2D atlas;

in vec2 uv;
flat in vec4 tint;
out vec4 result;

void main()
{
    result = texture(atlas, uv) * tint;
}
