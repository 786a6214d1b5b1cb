// The toolbox of the grounds, horizons and landmarks, which are all painted from one palette of four colours.
#include "baked/noise.glsl"

uniform vec3 _Deep, _Mid, _Light, _Glow;

const vec2 SUN = vec2(-.62, .78);

float unit(float x) { return clamp(x, 0., 1.); }

// 1 where the field is positive, with a smooth edge.
float inside(float field) { return unit(field / (fwidth(field) + 1e-5) + .5); }

mat2 turned(float angle) { return mat2(cos(angle), -sin(angle), sin(angle), cos(angle)); }

// From black through the deep and the middle colour to the light one, at 0, 1/3, 2/3 and 1.
vec3 tone(float level)
{
    return mix(mix(_Deep * unit(level * 2.2 + .27), _Mid, unit(level * 3. - 1.)), _Light, clamp(level * 3. - 2., 0., 1.15));
}

// From a dull crust through the glow's own colour to nearly white.
vec3 molten(float heat) { return pow(_Glow, vec3(mix(2.7, .4, unit(heat)))) * smoothstep(-.15, .88, heat); }

vec2 wobble(vec2 p, float cells, int layers) { return vec2(clouds(p + .3, cells, layers), clouds(p + .71, cells, layers)) - .5; }

// Noise that depends on one number alone.
float wave(float x, float cells, int layers) { return clouds(vec2(x, .37), cells, layers); }

vec2 tileHash(vec2 tile, float cells) { return hash(round(mod(tile + .5, vec2(cells, cells * 2.)) - .5) + cells); }

// One of the plates that a surface is broken into. Lengths are in widths of a plate.
struct Plate
{
    vec2 fromMiddle, outward, own;
    float toBorder;
};

Plate plateAt(vec2 p, float cells)
{
    p *= cells;
    vec2 points[9], own = vec2(0.), nearest = vec2(9.), outward = vec2(0.);
    for (int i = 0; i < 9; i++)
    {
        vec2 tile = floor(p) + vec2(i % 3 - 1, i / 3 - 1), chance = tileHash(tile, cells);
        points[i] = tile + .1 + .8 * chance - p;
        if (dot(points[i], points[i]) < dot(nearest, nearest)) { nearest = points[i]; own = fract(chance * 37.); }
    }

    float toBorder = 9.;
    for (int i = 0; i < 9; i++)
    {
        vec2 apart = points[i] - nearest, across = apart / max(length(apart), 1e-4);
        float away = dot(apart, apart) < 1e-5 ? 9. : dot((points[i] + nearest) * .5, across);
        if (away < toBorder) { toBorder = away; outward = across; }
    }

    return Plate(-nearest, outward, own, toBorder);
}

// Round heaps: the way that the surface faces in xy, and its height about 0 in z.
vec3 heaps(vec2 p, float cells)
{
    p *= cells;
    vec3 sum = vec3(0., 0., 1e-9);
    for (int i = 0; i < 9; i++)
    {
        vec2 tile = floor(p) + vec2(i % 3 - 1, i / 3 - 1), away = p - tile - .1 - .8 * tileHash(tile, cells);
        sum += vec3(away, 1.) * exp(-11. * dot(away, away));
    }

    return vec3(sum.xy / sum.z, log(sum.z) / 11. + .16);
}

// Heaps upon heaps, as on a cumulus.
vec3 billows(vec2 p, float cells)
{
    return heaps(p, cells) + heaps(p, cells * 2. + 1.) * vec3(.62, .62, .42) + heaps(p, cells * 5.) * vec3(.36, .36, .16);
}

// Scattered points of light, no more than one to a tile.
float specks(vec2 p, float cells, float size, float share) { return stars(p, cells, size, share).g; }
