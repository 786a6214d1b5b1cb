// The texture is laid on from above; its colour is the light of the cracks, and its alpha the soot.
#include "hull-surface.glsl"

uniform sampler2D _MainTex;
uniform vec4 _MainTexMapping;
in vec4 mapping;

void main()
{
    vec4 scars = texture(_MainTex, mapping.xy / 32. * _MainTexMapping.xy + _MainTexMapping.zw);
    result = hull();
    result.rgb = result.rgb * (1. - scars.a) + scars.rgb * .8 * result.a;
}
