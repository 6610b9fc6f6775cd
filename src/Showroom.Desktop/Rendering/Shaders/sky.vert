out vec3 gaze;
flat out vec4 zenith;
flat out vec3 horizon, nadir, sunward;

// One triangle that covers the view, on the far plane.
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
    gaze = (clipToEye * gl_Position).xyz;
    zenith = zenithColour;
    horizon = horizonColour.rgb;
    nadir = nadirColour.rgb;
    sunward = toSun.xyz;
}
