// One triangle that covers the view. Where a pixel was in the last picture is linear in its place and its depth, so the
// place at depth zero and the step per unit of depth are worked out here, once a corner.
uniform mat4 reprojection;   // from this picture's clip space to the last one's
uniform vec2 settings;       // x: 1 when nothing moved the camera; y: the most pictures the history stands for

out vec4 previousAtZero;
flat out vec4 previousPerDepth;
flat out vec2 mode;

void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
    previousAtZero = reprojection * gl_Position;
    previousPerDepth = reprojection[2];
    mode = settings;
}
