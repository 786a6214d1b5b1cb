#include "frame.glsl"

in vec4 surface, seam;
out vec4 result;

vec4 hull()
{
    float line = 1. - smoothstep(.012, .012 + max(fwidth(surface.w) * 1.1, .016), surface.w);
    // Without supersampling a line is twice as wide, and makes up for it by being fainter.
    return vec4(mix(surface.rgb, seam.rgb, line * (.3 + .35 * SUPERSAMPLING)), seam.a);
}
