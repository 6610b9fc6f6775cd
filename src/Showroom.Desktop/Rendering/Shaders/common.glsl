// Colours stay in display (sRGB) space throughout. Light is summed linearly and applied through a square root, which
// matches lighting in linear space closely and spares two conversions.
//
// In Mesa's software rasteriser every uniform number that a fragment shader reads costs as much as twenty multiplications.
// So the vertex shaders do all they can, and only they read this block.

layout(std140) uniform View
{
    mat4 eyeToClip;      // from an offset to the camera, in world axes
    mat4 clipToEye;      // from a corner of the picture to the direction it shows
    mat4 eyeToShadow;    // into the sharp shadow tile: xy in -1..1, z in 0..1
    vec4 eye;
    vec4 parallelGaze;   // an orthographic camera's direction, with w = 1; zero in perspective
    vec4 toSun;          // w: the width of a shadow texel
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenithColour;   // w: how cloudy
    vec4 horizonColour;  // w: 1 / the distance at which haze hides all
    vec4 nadirColour;
};
