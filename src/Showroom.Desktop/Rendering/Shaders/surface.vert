layout(location = 0) in vec3 position;
layout(location = 1) in vec4 facingAndMotion;   // w: 1 for a thing in motion
layout(location = 2) in vec4 tint;
layout(location = 3) in vec2 uv;

uniform vec4 baseColour;
uniform vec4 emission;   // w: gloss
uniform vec2 options;    // x: 1 when both sides show; y: 1 when opaque, 2 when opaque and motion shows in alpha

// Each varying adds to the cost of setting a triangle up, so they are packed tightly.
out vec4 shaded;         // the colour in shadow, and alpha
out vec4 sunlit;         // what the sun adds; w: eastward distance, in haze depths
out vec4 shadowPlace;    // w: northward distance
out vec2 texel;
out vec3 sheen;

// Rolls highlights off, so that sunlit white keeps its shape and a bright colour its hue.
vec3 soften(vec3 colour)
{
    float peak = max(max(colour.r, colour.g), max(colour.b, 0.9));
    float over = peak - 0.9;
    return colour * (0.9 + over / (1.0 + over * 8.0)) / peak;
}

// The sky above, and a hint of town and gardens below.
vec3 surroundings(vec3 direction)
{
    vec3 sky = mix(horizonColour.rgb, zenithColour.rgb, smoothstep(-0.1, 0.6, direction.y));
    return mix(sky, zenithColour.rgb * vec3(0.5, 0.56, 0.54), 1.0 - smoothstep(-0.55, 0.02, direction.y));
}

void main()
{
    vec3 offset = position - eye.xyz;
    gl_Position = eyeToClip * vec4(offset, 1.0);
    vec4 surface = baseColour * tint;
    vec3 facing = facingAndMotion.xyz;
    shaded = vec4(surface.rgb, options.y > 1.5 ? 1.0 - facingAndMotion.w : max(surface.a, options.y));
    texel = uv;

#ifndef UNLIT
    vec3 gaze = mix(normalize(offset), parallelGaze.xyz, parallelGaze.w);
    vec3 normal = options.x * dot(facing, gaze) > 0.0 ? -facing : facing;
    float sun = dot(normal, toSun.xyz);

    // The sky is brighter on the sun's side, which keeps shaded walls apart.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.18 * sun);
    vec3 direct = sunLight.rgb * max(sun, 0.0);

    vec3 mirrored = reflect(gaze, normal);
    float grazing = 1.0 - abs(dot(normal, gaze));
    float mirror = emission.w * (0.2 + 0.5 * grazing * grazing * grazing);
    float nearness = max(dot(mirrored, toSun.xyz), 0.0);
    vec3 glint = direct * (emission.w * 0.4 * nearness / (16.0 - 15.0 * nearness));
    vec3 own = surface.rgb * (1.0 - mirror);
    vec3 added = surroundings(mirrored) * mirror + emission.rgb;
    shaded.a += (1.0 - shaded.a) * min(mirror * shaded.a * 1.2, 0.6);

#ifdef TEXTURED
    sheen = added;
    shaded.rgb = own * sqrt(ambient);
    sunlit.rgb = own * sqrt(ambient + direct) + glint - shaded.rgb;
#else
    shaded.rgb = soften(own * sqrt(ambient) + added);
    sunlit.rgb = soften(own * sqrt(ambient + direct) + added + glint) - shaded.rgb;
#endif

    shadowPlace.xyz = (eyeToShadow * vec4(offset + normal * toSun.w, 1.0)).xyz;
    sunlit.w = offset.x * horizonColour.w;
    shadowPlace.w = offset.z * horizonColour.w;
#endif
}
