// What the landmarks share. Each shader says what its forms are.
#include "baked/scenery.glsl"

uniform float _Form, _Turn;

// Within 1 of the picture's middle, with y the way that the landmark heads.
vec2 markPoint() { return turned(_Turn) * (uv - .5) * 2.; }

// Towards the sun, in the landmark's own turned space.
vec2 sunward() { return turned(_Turn) * SUN; }

// Positive inside an ellipse, and 1 at its middle.
float oval(vec2 p, vec2 middle, vec2 radii, float angle)
{
    vec2 own = turned(angle) * (p - middle) / radii;
    return 1. - dot(own, own);
}

// The shadow darkens what lies behind, and the glow adds to it.
vec4 finishMark(vec3 color, float cover, float shadow, vec3 glow)
{
    vec4 mark = vec4(color * cover + glow, cover + shadow * (1. - cover));
    return (mark + (hash(gl_FragCoord.xy).x - .5) / 200. * mark.a) * fall(.88, .99, length(uv - .5) * 2.);
}
