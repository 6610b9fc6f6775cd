// Blends each new picture, shifted by a fraction of a pixel from the last, into the history of the ones before, so that a
// line thinner than a pixel builds up from the pictures whose samples hit it.
//
// The history holds the mean colour and how many pictures it stands for, and apart the mean square of the brightness.
// A pixel that shows something in motion, or showed it last time, starts again from the new picture. While the camera
// moves, the history is fetched where the pixel was and kept within the colours around the pixel now, so that what
// the camera uncovers does not drag. While it stands still the history is fetched in place and kept whole, so a thin line
// that the new picture missed is not lost; only a colour far outside what the pixel has shown, by its spread so far,
// starts it again: a shadow that passes, a highlight that changes.
//
// As elsewhere, every read is of a whole texel, but the moving camera's history, which falls between texels.

in vec4 previousAtZero;
flat in vec4 previousPerDepth;
flat in vec2 mode;

layout(location = 0) out vec4 mean;      // colour, and how many pictures
layout(location = 1) out vec4 square;    // the mean square of the brightness
layout(location = 2) out vec4 shown;

uniform sampler2D picture;    // alpha 0 where something moves
uniform sampler2D depths;
uniform sampler2D history;
uniform sampler2D squares;

// How many spreads from the mean a new colour may fall, and the least difference that counts, in brightness.
const float Spreads = 3.0, Least = 0.03;
// Pictures before the spread is known well enough to judge by.
const float Settled = 6.0;

const ivec2 Around[8] = ivec2[](ivec2(-1, -1), ivec2(0, -1), ivec2(1, -1), ivec2(-1, 0), ivec2(1, 0), ivec2(-1, 1),
    ivec2(0, 1), ivec2(1, 1));

float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

// The history between texels, by a cubic that keeps it sharp: a plain blend of four texels would blur it a little more
// with every picture the camera moves. Five filtered reads stand for the sixteen texels, the corners left out.
vec4 sharply(vec2 place, vec2 size)
{
    vec2 at = place * size, middle = floor(at - 0.5) + 0.5, f = at - middle;
    vec2 w0 = f * (-0.5 + f * (1.0 - 0.5 * f));
    vec2 w1 = 1.0 + f * f * (-2.5 + 1.5 * f);
    vec2 w2 = f * (0.5 + f * (2.0 - 1.5 * f));
    vec2 w3 = f * f * (-0.5 + 0.5 * f);
    vec2 w12 = w1 + w2;
    vec2 before = (middle - 1.0) / size, inner = (middle + w2 / w12) / size, after = (middle + 2.0) / size;
    vec4 sum = texture(history, vec2(inner.x, before.y)) * (w12.x * w0.y)
        + texture(history, vec2(before.x, inner.y)) * (w0.x * w12.y)
        + texture(history, inner) * (w12.x * w12.y)
        + texture(history, vec2(after.x, inner.y)) * (w3.x * w12.y)
        + texture(history, vec2(inner.x, after.y)) * (w12.x * w3.y);
    float weight = w12.x * w0.y + w0.x * w12.y + w12.x * w12.y + w3.x * w12.y + w12.x * w3.y;
    return max(sum / weight, vec4(0.0));
}

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy), last = textureSize(picture, 0) - 1;
    vec4 now = texelFetch(picture, here, 0);
    bool still = mode.x > 0.5;

    // Loops, not branches: the software rasteriser runs both sides of a branch, but leaves a loop early, and here
    // every pixel goes the same way.
    vec4 past = texelFetch(history, here, 0), pastSquare = texelFetch(squares, here, 0);
    for (int moved = still ? 1 : 0; moved < 1; moved++)
    {
        float depth = texelFetch(depths, here, 0).r * 2.0 - 1.0;
        vec4 then = previousAtZero + previousPerDepth * depth;
        vec2 place = then.xy / then.w * 0.5 + 0.5;
        bool inside = then.w > 0.0 && all(greaterThanEqual(place, vec2(0.0))) && all(lessThanEqual(place, vec2(1.0)));
        past = inside ? sharply(place, vec2(last + 1)) : vec4(0.0);
        pastSquare = texture(squares, place);
    }

    vec3 lowest = still ? vec3(0.0) : now.rgb, highest = still ? vec3(1.0) : now.rgb;
    for (int i = still ? 8 : 0; i < 8; i++)
    {
        vec3 near = texelFetch(picture, clamp(here + Around[i], ivec2(0), last), 0).rgb;
        lowest = min(lowest, near);
        highest = max(highest, near);
    }

    float count = now.a < 0.5 ? 0.0 : min(past.a, mode.y - 1.0);
    vec3 kept = clamp(past.rgb, lowest, highest);
    float shine = brightness(now.rgb), pastShine = brightness(past.rgb);
    float spread = sqrt(max(pastSquare.r - pastShine * pastShine, 0.0));
    if (still && count >= Settled && abs(shine - pastShine) > Spreads * spread + Least)
        count = 0.0;

    float share = 1.0 / (count + 1.0);
    mean = vec4(mix(kept, now.rgb, share), min(count + 1.0, mode.y) * step(0.5, now.a));
    square = vec4(mix(pastSquare.r, shine * shine, count > 0.0 ? share : 1.0), 0.0, 0.0, 1.0);
    shown = vec4(mean.rgb, 1.0);
}
