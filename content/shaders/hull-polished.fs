#include "hull-surface.glsl"

uniform sampler2D _ReflectionTexture;
uniform vec4 _ReflectionTextureMapping;
in vec4 mapping;

void main()
{
    result = hull();
    vec3 sheen = texture(_ReflectionTexture, mapping.zw * _ReflectionTextureMapping.xy + _ReflectionTextureMapping.zw).rgb;
    result.rgb += sheen * (result.rgb * .7 + .08 * result.a);
}
