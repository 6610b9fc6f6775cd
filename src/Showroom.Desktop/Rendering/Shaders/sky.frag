out vec4 result;

uniform sampler2D picture;

void main()
{
    vec3 direction = normalize((pixelToEye * vec4(gl_FragCoord.xy, 1.0, 1.0)).xyz);
    vec3 colour = skyTowards(direction);

    // Both glow and clouds die away towards the horizon, where the sky must meet the haze without a seam.
    float height = smoothstep(0.0, 0.22, direction.y);
    float nearness = max(dot(direction, toSun.xyz), 0.0);
    colour = mix(colour, vec3(1.0, 0.97, 0.9), height * 0.8 * nearness / (14.0 - 13.0 * nearness));

    float cloud = texture(picture, direction.xz / (abs(direction.y) + 0.22) * 0.21).r;
    colour = mix(colour, vec3(1.0, 0.99, 0.98), smoothstep(0.5, 0.82, cloud) * height * zenithColour.w);

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(colour + dither / 255.0, 1.0);
}
