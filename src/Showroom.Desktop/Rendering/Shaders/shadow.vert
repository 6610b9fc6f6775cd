layout(location = 0) in vec3 position;

uniform mat4 worldToTile;

void main()
{
    gl_Position = worldToTile * vec4(position, 1.0);
}
