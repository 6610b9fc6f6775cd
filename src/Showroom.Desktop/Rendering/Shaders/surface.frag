in vec4 tint;
in vec3 facing;
out vec4 result;

uniform vec4 baseColour;
uniform vec4 emission;   // w: gloss
uniform vec3 options;    // x: alpha cut-off, y: 1 when both sides show, z: 1 when opaque
uniform sampler2DShadow shadows;
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

const float ShadowTile = 2048.0;

// The shadow map holds two tiles side by side: a sharp one for the middle of the scene and a wide one for the rest.
float sunShare(vec3 offset, vec3 normal)
{
    vec3 point = (eyeToLight * vec4(offset, 1.0)).xyz;
    vec2 inNear = abs(point.xy - nearShadow.xy) * nearShadow.z;
    bool isFar = max(inNear.x, inNear.y) > 0.99;
    vec4 tile = isFar ? farShadow : nearShadow;

    point += (mat3(eyeToLight) * normal * 1.7 - vec3(0.0, 0.0, 0.9)) * tile.w;
    vec2 place = (point.xy - tile.xy) * tile.z;
    float fade = clamp((0.995 - max(abs(place.x), abs(place.y))) * (isFar ? 8.0 : 1e4), 0.0, 1.0);

    vec3 at = vec3(place.x * 0.25 + (isFar ? 0.75 : 0.25), place.y * 0.5 + 0.5, point.z * shadowDepth.x + shadowDepth.y);
    const vec3 pace = vec3(0.5 / ShadowTile, 1.0 / ShadowTile, 0.0);
    float lit = texture(shadows, at + pace * vec3(0.9, 0.4, 0.0)) + texture(shadows, at + pace * vec3(-0.4, 0.9, 0.0))
        + texture(shadows, at + pace * vec3(-0.9, -0.4, 0.0)) + texture(shadows, at + pace * vec3(0.4, -0.9, 0.0));
    return 1.0 - (1.0 - lit * 0.25) * fade * shadowDepth.z;
}

// Rolls highlights off, so that sunlit white keeps its shape.
vec3 soften(vec3 colour)
{
    vec3 over = max(colour - 0.86, 0.0);
    return colour - over + over / (1.0 + over * 5.0);
}

void main()
{
    // Multisampling shades at the pixel's centre even when that lies outside the triangle, hence the clamp.
    vec4 surface = baseColour * clamp(tint, 0.0, 1.0);
#ifdef TEXTURED
    vec4 premultiplied = texture(picture, texel);
    surface *= vec4(premultiplied.rgb / max(premultiplied.a, 0.002), premultiplied.a);
#endif
#ifdef CUTOUT
    if (surface.a < options.x)
        discard;
#endif
    surface.a = max(surface.a, options.z);

#ifdef UNLIT
    result = surface;
#else
    vec3 offset = (pixelToEye * vec4(gl_FragCoord.xyz, 1.0)).xyz / gl_FragCoord.w;
    float range = length(offset);
    vec3 gaze = mix(offset / range, parallelGaze.xyz, parallelGaze.w);
    vec3 normal = normalize(facing);
    if (options.y * dot(normal, gaze) > 0.0)
        normal = -normal;

    float sun = dot(normal, toSun.xyz);
    float unshaded = 0.0;
    if (sun > 0.0)
        unshaded = sunShare(offset, normal);

    // The sky is brighter on the sun's side, which keeps shaded walls apart.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.16 * sun);
    vec3 colour = surface.rgb * sqrt(ambient + sunLight.rgb * (max(sun, 0.0) * unshaded));

#ifdef GLOSSY
    vec3 mirrored = reflect(gaze, normal);
    float grazing = 1.0 - abs(dot(normal, gaze));
    float mirror = emission.w * (0.2 + 0.6 * grazing * grazing * grazing);
    vec3 scenery = mix(skyTowards(mirrored), horizonColour.rgb * vec3(0.36, 0.44, 0.46), smoothstep(0.04, -0.3, mirrored.y));
    float nearness = max(dot(mirrored, toSun.xyz), 0.0);
    float glint = emission.w * unshaded * 0.5 * nearness / (60.0 - 59.0 * nearness);
    colour = mix(colour, scenery, mirror) + sunLight.rgb * glint;
    surface.a = mix(surface.a, 1.0, min(mirror * surface.a * 2.0, 1.0) * 0.6);
#endif

    float mist = clamp((range - haze.x) * haze.y, 0.0, 1.0);
    mist = mist * mist * (3.0 - 2.0 * mist);
    result = vec4(mix(soften(colour + emission.rgb), skyTowards(gaze), mist), surface.a);
#endif
}
