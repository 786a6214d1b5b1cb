// Nine pixels of a bell curve along the spread, in five filtered samples.
uniform sampler2D picture, other;
uniform vec4 spread;
in vec2 uv;
out vec4 result;

vec3 pair(float reach) { return texture(picture, uv + reach * spread.xy).rgb + texture(picture, uv - reach * spread.xy).rgb; }

void main()
{
    result = vec4(texture(picture, uv).rgb * .227 + pair(1.385) * .316 + pair(3.231) * .0703, 1.);
#ifdef WITH_OTHER
    result.rgb = result.rgb * .9 + texture(other, uv).rgb * spread.z;
#endif
}
