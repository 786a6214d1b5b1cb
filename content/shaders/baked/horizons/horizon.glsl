// What the horizons share. They are seen from the launch pad, whose ship stands just below the skyline.
#include "baked/scenery.glsl"

// x within 0.5 of the middle (0.42 shows); y from -0.9 at the bottom to 0.6 at the top.
vec2 viewPoint() { return vec2(uv.x - .5, uv.y * 1.5 - .9); }

// The place on a level plain that is seen at a point below the skyline.
vec2 plainPoint(vec2 p) { return vec2(p.x, .62) * .3 / (max(-p.y, 0.) + .07); }

float crags(float x, float cells) { return 1. - abs(wave(x, cells, 5) - .5) * 3.6; }

// Darker at the top and the bottom, where the logo and the buttons are.
vec4 finishHorizon(vec3 color, vec2 p)
{
    return finishSky(linear(color * (1. - .6 * fall(-.8, -.1, p.y)) * (1. - .35 * smoothstep(.25, .6, p.y))), vec3(0.));
}
