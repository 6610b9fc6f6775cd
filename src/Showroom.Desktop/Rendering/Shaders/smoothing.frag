// Smooths the stairs along the edges of a finished picture. Where the brightness changes sharply, the pixel finds which
// way the edge runs, follows it both ways to where it ends, and from where it lies along that stair works out how much of
// the pixel the other side would cover, and blends in that much of its neighbour across the edge. A pixel that differs
// from all its neighbours, as on a line thinner than a pixel, is blended too.
//
// A software rasteriser fetches a texel at whole coordinates for a fraction of what a filtered read costs, so every read
// here is one.

out vec4 result;

uniform sampler2D picture;

// The least change in brightness, absolute and relative to the brightest neighbour, that counts as an edge.
const float Least = 0.0312, Relative = 0.125;
// How much of a lone pixel's difference from its neighbours to blend away.
const float LoneShare = 0.75;
// The steps along an edge, ever longer, so that a long shallow stair is followed to its end.
const int Steps = 4;
const int Stride[Steps] = int[](1, 2, 2, 4);

float brightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

ivec2 last;

// Reads outside the picture are undefined, so its edge pixels stand in for what lies beyond.
vec3 at(ivec2 pixel) { return texelFetch(picture, clamp(pixel, ivec2(0), last), 0).rgb; }

// The brightness on the line between a pixel and its neighbour across the edge.
float onEdge(ivec2 pixel, ivec2 across) { return 0.5 * (brightness(at(pixel)) + brightness(at(pixel + across))); }

void main()
{
    last = textureSize(picture, 0) - 1;
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec3 middle = at(here);
    vec3 north = at(here + ivec2(0, 1)), south = at(here - ivec2(0, 1));
    vec3 east = at(here + ivec2(1, 0)), west = at(here - ivec2(1, 0));
    float m = brightness(middle), n = brightness(north), s = brightness(south), e = brightness(east), w = brightness(west);
    float lowest = min(m, min(min(n, s), min(e, w))), highest = max(m, max(max(n, s), max(e, w)));
    float range = highest - lowest;
    if (range < max(Least, highest * Relative))
    {
        result = vec4(middle, 1.0);
        return;
    }

    float ne = brightness(at(here + ivec2(1, 1))), nw = brightness(at(here + ivec2(-1, 1)));
    float se = brightness(at(here + ivec2(1, -1))), sw = brightness(at(here + ivec2(-1, -1)));

    // How far the pixel stands out from all eight around it.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float lone = smoothstep(0.0, 1.0, clamp(abs(around - m) / range, 0.0, 1.0));
    lone = lone * lone * LoneShare;

    // An edge that runs sideways changes most from row to row.
    float rowToRow = abs(nw + sw - 2.0 * w) + 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e);
    float columnToColumn = abs(sw + se - 2.0 * s) + 2.0 * abs(w + e - 2.0 * m) + abs(nw + ne - 2.0 * n);
    bool sideways = rowToRow >= columnToColumn;

    float before = sideways ? s : w, after = sideways ? n : e;
    bool towardsBefore = abs(before - m) >= abs(after - m);
    float gradient = 0.25 * max(abs(before - m), abs(after - m));
    float edge = 0.5 * (m + (towardsBefore ? before : after));
    ivec2 across = (sideways ? ivec2(0, 1) : ivec2(1, 0)) * (towardsBefore ? -1 : 1);
    vec3 beyond = sideways ? (towardsBefore ? south : north) : (towardsBefore ? west : east);

    ivec2 along = sideways ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 back = here - along, ahead = here + along;
    float backEnd = onEdge(back, across) - edge, aheadEnd = onEdge(ahead, across) - edge;
    bool backDone = abs(backEnd) >= gradient, aheadDone = abs(aheadEnd) >= gradient;
    for (int i = 1; i < Steps && !(backDone && aheadDone); i++)
    {
        if (!backDone)
        {
            back -= along * Stride[i];
            backEnd = onEdge(back, across) - edge;
            backDone = abs(backEnd) >= gradient;
        }

        if (!aheadDone)
        {
            ahead += along * Stride[i];
            aheadEnd = onEdge(ahead, across) - edge;
            aheadDone = abs(aheadEnd) >= gradient;
        }
    }

    float toBack = float(sideways ? here.x - back.x : here.y - back.y);
    float toAhead = float(sideways ? ahead.x - here.x : ahead.y - here.y);
    bool backNearer = toBack < toAhead;
    float share = 0.5 - min(toBack, toAhead) / (toBack + toAhead);

    // Only the end whose far side is on this pixel's side of the edge makes a stair that covers it.
    bool darker = m < edge;
    bool covers = ((backNearer ? backEnd : aheadEnd) < 0.0) != darker;
    share = max(covers ? share : 0.0, lone);
    result = vec4(mix(middle, beyond, share), 1.0);
}
