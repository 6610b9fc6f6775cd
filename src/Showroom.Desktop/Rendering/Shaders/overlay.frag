in vec2 texel;
out vec4 result;

uniform sampler2D picture;

void main()
{
    result = texture(picture, texel);
}
