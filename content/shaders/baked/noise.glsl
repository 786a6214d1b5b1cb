// The toolbox of the shaders that paint a texture once.
uniform float _Seed;
in vec2 uv;
out vec4 result;

const float TAU = 6.2831853;

vec2 hash(vec2 p)
{
    uvec2 bits = uvec2(ivec2(p) + 4096) * uvec2(0x9E3779B1u, 0x85EBCA6Bu);
    uint mixed = (bits.x ^ bits.y ^ (bits.x >> 15)) + uint(_Seed) * 0x632BE5ABu;
    mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35u;
    mixed = (mixed ^ (mixed >> 16)) * 0x27D4EB2Fu;
    return vec2(mixed >> 16, (mixed >> 4) & 0xFFFu) / vec2(65536., 4096.);
}

float bell(float x, float width) { return exp(-x * x / (width * width)); }

// 1 below the first edge, 0 above the second.
float fall(float from, float to, float x) { return 1. - smoothstep(from, to, x); }

// Colours arrive as they are displayed; light adds up in their squares.
vec3 linear(vec3 color) { return color * color; }

// Smooth noise about 0 that repeats after a whole number of cells.
float noise(vec2 p, vec2 period)
{
    vec2 low = mod(floor(p) + .5, period) - .5, high = mod(floor(p) + 1.5, period) - .5, f = fract(p);
    low = round(low);
    high = round(high);
    vec2 ease = f * f * f * (f * (f * 6. - 15.) + 10.);
    float bottom = mix(dot(hash(low) - .5, f), dot(hash(vec2(high.x, low.y)) - .5, f - vec2(1., 0.)), ease.x);
    float top = mix(dot(hash(vec2(low.x, high.y)) - .5, f - vec2(0., 1.)), dot(hash(high) - .5, f - 1.), ease.x);
    return 1.5 * mix(bottom, top, ease.y);
}

// Keep loop counts constant: a software driver takes minutes to compile a row of loops that it cannot unroll.
// Layered noise about 0.5. With whole numbers of cells to the unit it repeats every 1 across and every 2 up, as a sky must.
float clouds(vec2 p, vec2 cells, int layers)
{
    float sum = .5, weight = .5;
    for (int i = 0; i < layers; i++)
    {
        sum += weight * noise(p * cells + float(i) * vec2(3.37, 7.61), cells * vec2(1., 2.));
        cells *= 2.;
        weight *= .56;
    }

    return sum;
}

float clouds(vec2 p, float cells, int layers) { return clouds(p, vec2(cells), layers); }

// The place in a sky's texture: x within 0.5 of the middle (0.42 shows), y in 0..2 (1.5 shows).
vec2 skyPoint() { return vec2(uv.x - .5, uv.y * 2.); }

// A soft patch on a sky, which repeats as the sky does.
float patchOf(vec2 p, vec2 middle, vec2 reach)
{
    vec2 away = p - middle;
    away.y -= 2. * round(away.y / 2.);
    return bell(length(away / reach), 1.);
}

vec3 stars(vec2 p, float cells, float size, float share)
{
    vec2 cell = floor(p * cells), place = hash(cell + cells), kind = hash(cell + 911.);
    float away = length(fract(p * cells) - .2 - .6 * place) / cells;
    vec3 color = mix(vec3(.6, .8, 1.), vec3(1., .85, .75), place.x);
    return step(kind.x, share) * (bell(away, size) + .05 * bell(away, size * 3.)) * (.15 + kind.y * kind.y) * color;
}

vec3 starfield(vec2 p) { return stars(p, 110., .0009, .35) * .55 + stars(p, 40., .0012, .35) * .8 + stars(p, 13., .0018, .4); }

// Dithered, or the dark gradients would band.
vec4 finishSky(vec3 light, vec3 points)
{
    return vec4(sqrt(max(light, 0.)) + points + (hash(gl_FragCoord.xy).x - .5) / 200., 1.);
}
