out vec2 texel;

// One triangle that covers the view. The picture's rows run from the top down.
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
    texel = gl_Position.xy * vec2(0.5, -0.5) + 0.5;
}
