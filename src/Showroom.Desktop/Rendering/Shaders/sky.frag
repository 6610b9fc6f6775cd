in vec3 gaze;
flat in vec4 zenith;
flat in vec3 horizon, nadir, sunward;
out vec4 result;

uniform sampler2D picture;

void main()
{
    vec3 direction = normalize(gaze);
    vec3 colour = mix(horizon, nadir, max(-direction.y, 0.0));

    // Blue, glow and clouds all die away towards the horizon, where the sky must meet the haze without a seam.
    if (direction.y > 0.0)
    {
        float low = (1.0 - direction.y) * (1.0 - direction.y);
        float height = smoothstep(0.0, 0.16, direction.y);
        float nearness = max(dot(direction, sunward), 0.0);
        float cloud = textureLod(picture, direction.xz / (direction.y + 0.22) * 0.21, 0.0).r;
        colour = mix(zenith.rgb, horizon, low * low);
        colour = mix(colour, vec3(1.0, 0.97, 0.9), height * 0.8 * nearness / (14.0 - 13.0 * nearness));
        colour = mix(colour, vec3(1.0, 0.99, 0.98), smoothstep(0.5, 0.82, cloud) * height * zenith.w);
    }

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(colour + dither / 255.0, 1.0);
}
