layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

// A software rasteriser sets up each varying of each triangle on one thread, but shades on all: so only two vectors are
// passed on, and the fragment shader works out its own position.
out vec4 tint;
out vec3 facing;
#ifdef TEXTURED
out vec2 texel;
#endif

void main()
{
    gl_Position = eyeToClip * vec4(position - eye.xyz, 1.0);
    tint = colour;
    facing = normal;
#ifdef TEXTURED
    texel = uv;
#endif
}
