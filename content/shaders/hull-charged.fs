// A hull that is being upgraded: golden light climbs over it in bands.
#include "hull-surface.glsl"

void main()
{
    result = hull();
    float band = pow(.5 + .5 * sin(gl_FragCoord.y * .09 / SUPERSAMPLING - TIME * 26.), 4.);
    result.rgb = result.rgb * .7 + vec3(1., .72, .22) * (.07 + .26 * band) * result.a;
}
