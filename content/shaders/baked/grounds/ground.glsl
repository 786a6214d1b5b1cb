// What the grounds share. They are seen from above, repeat as skies do, and leave a dark, winding lane down the middle.
#include "baked/scenery.glsl"

// How far the banks come in; how many large features lie across (a whole number); how much ornament and glow there is.
uniform float _Reach, _Grain, _Ornament, _Veins;

// About -1 in the lane and 1 at the edges of the view.
float bank(vec2 p)
{
    float bend = sin(p.y * TAU * .5 + _Seed) * .06 + sin(p.y * TAU + _Seed * 2.) * .025;
    return smoothstep(0., .52, abs(p.x + bend)) * 2. - 2. + _Reach;
}

vec4 finishGround(vec3 color, vec2 p) { return finishSky(linear(color * (1. - .42 * bell(p.x, .27))), vec3(0.)); }
