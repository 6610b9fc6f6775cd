out vec4 result;

uniform sampler2D picture;

void main()
{
    // The picture's rows run from the top down.
    result = texelFetch(picture, ivec2(gl_FragCoord.x, float(textureSize(picture, 0).y) - gl_FragCoord.y), 0);
}
