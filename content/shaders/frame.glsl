// What the renderer tells every shader that draws in the world. These write premultiplied colour at half range:
// 0.5 is white, and anything above it blooms.
uniform vec4 frame[10];

#define WORLD_TO_CLIP mat4(frame[0], frame[1], frame[2], frame[3])
#define EYE frame[4].xyz
#define IS_FLAT frame[4].w
#define RIGHT frame[5].xyz
#define TIME frame[5].w
#define UP frame[6].xyz
#define FOG_START frame[6].w
#define FORWARD frame[7].xyz
#define FOG_RATE frame[7].w
#define FOG_COLOR frame[8].rgb
#define SUPERSAMPLING frame[8].w
#define AMBIENT frame[9].rgb
