// Facets are flat, so all the lighting is done for each vertex. The lights are fixed to the camera.
#include "instance.glsl"

uniform vec3 _RimLeft, _RimRight, _Seam;
uniform float _SeamGain, _Gloss;

out vec4 surface; // colour, and the distance to the facet's edge
out vec4 seam;    // the panel lines' colour, and the opacity
#ifdef MAPPED
out vec4 mapping; // the model's x and z, and where it reflects
#endif

vec3 rankColor(float rank)
{
    vec3 color = mix(vec3(.82, .84, .95), vec3(1., .74, .16), clamp(rank - 1., 0., 1.));
    color = mix(color, vec3(1., .22, .14), clamp(rank - 2., 0., 1.));
    return mix(color, vec3(.3, .42, 1.), clamp((rank - 3.) / 2., 0., 1.));
}

void main()
{
    vec3 world, toEye, facing;
    place(world, toEye, facing);

    // An enemy that can take more hits wears armour with glowing seams: silver, gold, red, then blue. It covers only the dull
    // facets, so that the vivid ones still tell the enemy's type; those get only a hint of it in their seams.
    float vividness = max(paint.r, max(paint.g, paint.b)) - min(paint.r, min(paint.g, paint.b));
    float ranked = clamp(flashAndRank.a, 0., 1.) * (1. - paint.a);
    float armoured = ranked * (1. - smoothstep(.3, .42, vividness));
    vec3 armour = rankColor(flashAndRank.a);
    vec3 painted = paint.rgb * tint.rgb;
    vec3 base = painted * painted;
    base = mix(base, armour * armour * (.26 + dot(base, vec3(.7))), armoured * .75);

    // The lower the camera, the higher the lamp: decks stay lit when they are seen from the side.
    vec3 key = normalize(vec3(-.46 + UP.y * .14, .38 + UP.y * .3, .8));
    float diffuse = max(dot(facing, key), 0.), grazing = 1. - dot(facing, toEye);
    diffuse *= diffuse;
    vec3 sky = mix(vec3(.03, .05, .12), vec3(.10, .17, .27), dot(facing, vec3(0., .35, .35)) + .55);
    vec3 lit = base * (vec3(1., .93, .8) * diffuse * 1.12 + sky) * mix(.5, 1., smoothstep(-.85, .25, position.y));

    vec3 mirrored = reflect(-toEye, facing);
    float shine = max(dot(mirrored, key), 0.);
    shine *= shine;
    shine *= shine;
    lit += _Gloss * shine * shine * (base * .7 + vec3(.07, .07, .11));
    vec3 rim = _RimLeft * (1. - smoothstep(-.8, .1, facing.x)) + _RimRight * smoothstep(-.1, .8, facing.x);
    lit = (lit + grazing * grazing * rim * (.4 + base * .6)) * AMBIENT * AMBIENT;

    vec3 emitted = painted * (1.05 + .5 * (1. - grazing));
    vec3 face = mix(min(sqrt(lit), 1.), emitted, paint.a);
    vec3 line = mix(min(sqrt(lit * _SeamGain + _Seam * (.25 + diffuse)), 1.), emitted, paint.a);
    line = mix(line, armour * 1.15, mix(ranked, armoured, .45));

    float fog = clamp((dot(world - EYE, FORWARD) - FOG_START) * FOG_RATE, 0., 1.);
    vec3 flash = flashAndRank.rgb * (.7 + .3 * diffuse);
    vec3 kept = 1. - .55 * min(flashAndRank.rgb, 1.);
    surface = vec4(mix(face * kept + flash, FOG_COLOR, fog) * .5 * tint.a, coordinates.x);
    seam = vec4(mix(line * kept + flash, FOG_COLOR, fog) * .5 * tint.a, tint.a);
#ifdef MAPPED
    mapping = vec4(position.xz, mirrored.xy * .3 + position.xy * .02 + position.z * .015);
#endif
}
