in vec4 shaded;
in vec4 sunlit;
in vec4 shadowPlace;
in vec2 texel;
in vec3 sheen;
out vec4 result;

uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform float alphaCutoff;
uniform vec4 haze;       // w: where it starts, in haze depths

// As in ShadowMap: two tiles side by side, a sharp one and one that covers four times the width around it.
const float TileSize = 2048.0, WideTileScale = 4.0;

float sunShare()
{
    float outwards = max(abs(shadowPlace.x), abs(shadowPlace.y));
    bool isWide = outwards > 0.99;
    vec2 place = shadowPlace.xy * (isWide ? 1.0 / WideTileScale : 1.0);
    vec3 at = vec3(place * vec2(0.25, 0.5) + vec2(isWide ? 0.75 : 0.25, 0.5), shadowPlace.z);

    // Two samples that agree lie outside the penumbra, as most do.
    const vec3 pace = vec3(0.5, 1.0, 0.0) / TileSize;
    float lit = texture(shadows, at + pace * vec3(0.8, 0.35, 0.0)) + texture(shadows, at - pace * vec3(0.8, 0.35, 0.0));
    float across = lit;
    if (abs(lit - 1.0) < 0.999)
        across = texture(shadows, at + pace * vec3(-0.35, 0.8, 0.0)) + texture(shadows, at - pace * vec3(-0.35, 0.8, 0.0));
    return max((lit + across) * 0.25, clamp((outwards - WideTileScale * 0.99) * 2.0 + 1.0, 0.0, 1.0));
}

void main()
{
    vec4 colour = shaded;
#ifndef UNLIT
    if (sunlit.g > 0.0)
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
    float mist = clamp((length(vec2(sunlit.w, shadowPlace.w)) - haze.w) / (1.0 - haze.w), 0.0, 1.0);
    colour.rgb = mix(colour.rgb, haze.rgb, mist * mist * (3.0 - 2.0 * mist));
#endif
    result = colour;
}
