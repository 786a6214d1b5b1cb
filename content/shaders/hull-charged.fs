// A hull that is being upgraded: golden light climbs over it in bands.
#include "hull-surface.glsl"

void main()
{
    result = hull();
    float band = pow(.5 + .5 * sin(gl_FragCoord.y * .09 / SUPERSAMPLING - TIME * 26.), 4.);
    float shade = dot(result.rgb, vec3(.33));
    result.rgb = vec3(1., .7, .2) * (shade * 1.1 + (.1 + .22 * band) * result.a);
}
