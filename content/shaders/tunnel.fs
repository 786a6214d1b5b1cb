// Clouds rolled into a tube: x of the flight is the way come, y the turn about the axis.
uniform sampler2D picture;
uniform vec4 flight;
in vec2 uv;
flat in vec4 color;
out vec4 result;

void main()
{
    vec2 p = (uv - .5) * vec2(1., 1.778);
    float radius = length(p), depth = .03 / (radius + .04);
    // Across the clouds and back again, twice round the tube: their two sides do not match.
    float around = abs(fract(atan(p.x, p.y) * .31831 + flight.y + depth * .5) - .5) * 1.96 + .01;
    vec3 wall = texture(picture, vec2(around, depth + flight.x)).rgb;
    vec3 exit = vec3(.55, .8, 1.) * .004 / (radius * radius + .006);
    result = vec4(wall * smoothstep(.02, .3, radius) * 1.05 + exit, 1.) * color;
}
