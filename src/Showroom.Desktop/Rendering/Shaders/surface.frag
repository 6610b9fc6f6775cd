in vec4 shaded;
in vec4 sunlit;
in vec4 shadowPlace;
in vec2 texel;
in vec3 sheen;
out vec4 result;

uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform float alphaCutoff;

// Packed, because reading a uniform number costs more than unpacking it (see common.glsl).
uniform uint haze;           // a byte each: red, green, blue, and where it starts, in haze depths
uniform float shadowDetail;  // pixels to a sharp texel one metre away; negative when the wide tile is empty

// As in ShadowMap: two tiles side by side, a sharp one and one that covers four times the width around it.
const float TileSize = 2048.0, WideTileScale = 4.0;

// In pixels on the screen. From farther off, the wide tile is the smoother.
const float FinestUsefulTexel = 0.36;

float sunShare()
{
    float outwards = max(abs(shadowPlace.x), abs(shadowPlace.y));
    float texelPixels = abs(shadowDetail) * gl_FragCoord.w;
    bool isWide = outwards > 0.99 || (texelPixels < FinestUsefulTexel && shadowDetail > 0.0);
    vec2 place = shadowPlace.xy * (isWide ? 1.0 / WideTileScale : 1.0);
    place = place * vec2(0.25, 0.5) + vec2(isWide ? 0.75 : 0.25, 0.5);

    // Texels that are large on the screen are blurred with two samples; one serves for the rest. This is a loop because
    // the software rasteriser runs both sides of every branch, but does leave loops early.
    float blur = clamp(isWide ? texelPixels * WideTileScale - 2.2 : texelPixels * 3.0 - 2.2, 0.0, 1.0);
    float samples = blur > 0.0 && sunlit.g > 0.0 ? 2.0 : 1.0;
    vec2 arm = vec2(0.25, 0.5) * blur / TileSize;
    float lit = 0.0, taken = 0.0;
    do
    {
        lit += textureLod(shadows, vec3(place + arm, shadowPlace.z), 0.0);
        arm = -arm;
    }
    while (++taken < samples);

    return max(lit / samples, clamp((outwards - WideTileScale * 0.99) * 2.0 + 1.0, 0.0, 1.0));
}

void main()
{
    vec4 colour = shaded;
#ifndef UNLIT
    colour.rgb += sunlit.rgb * sunShare();
#endif

#ifdef TEXTURED
    vec4 premultiplied = texture(picture, texel);
#ifdef SEETHROUGH
    colour *= vec4(premultiplied.rgb / max(premultiplied.a, 0.002), premultiplied.a);
#else
    colour.rgb *= premultiplied.rgb;
#endif
#endif

#ifdef CUTOUT
    if (colour.a < alphaCutoff)
        discard;
    colour.a = 1.0;
#endif

#ifdef SHEEN
    colour.rgb += sheen;
#endif

#ifndef UNLIT
    vec4 air = vec4(ivec4(uvec4(haze) >> uvec4(0, 8, 16, 24) & 255u)) / 255.0;
    float mist = clamp((length(vec2(sunlit.w, shadowPlace.w)) - air.w) / (1.0 - air.w), 0.0, 1.0);
    colour.rgb = mix(colour.rgb, air.rgb, mist * mist * (3.0 - 2.0 * mist));
#endif
    result = colour;
}
