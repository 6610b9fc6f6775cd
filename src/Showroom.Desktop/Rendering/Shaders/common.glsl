// Colours stay in display (sRGB) space throughout. Light is summed linearly and applied through a square root, which
// matches lighting in linear space closely and spares every pixel two conversions.

layout(std140) uniform View
{
    mat4 eyeToClip;      // from a world offset to the camera
    mat4 pixelToEye;     // the way back, from gl_FragCoord
    mat4 eyeToLight;     // into the sun's frame, in metres
    vec4 eye;
    vec4 parallelGaze;   // an orthographic camera's direction, with w = 1; zero in perspective
    vec4 toSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenithColour;   // w: how cloudy
    vec4 horizonColour;
    vec4 nadirColour;
    vec4 haze;           // x: start, y: 1 / depth
    vec4 nearShadow;     // xy: centre, z: 1 / half the width, w: the width of a texel
    vec4 farShadow;
    vec4 shadowDepth;    // x: scale, y: offset, z: strength
};

vec3 skyTowards(vec3 direction)
{
    float above = 1.0 - max(direction.y, 0.0);
    above *= above;
    vec3 colour = mix(zenithColour.rgb, horizonColour.rgb, above * above * (0.4 + 0.6 * above));
    return mix(colour, nadirColour.rgb, max(-direction.y, 0.0));
}
