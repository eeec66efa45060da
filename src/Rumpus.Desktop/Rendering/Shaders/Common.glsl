// Both blocks mirror the structs of the same names in Uniforms.cs.
uniform vec4 frame[18];
uniform vec4 item[10];

#define VIEW_PROJECTION mat4(frame[0], frame[1], frame[2], frame[3])
#define WORLD_TO_SHADOW mat4(frame[4], frame[5], frame[6], frame[7])
#define EYE frame[8].xyz
#define TIME frame[8].w
#define TO_SUN frame[9].xyz
#define SHADOW_TEXEL frame[9].w
#define SUN_COLOR frame[10].rgb
#define FOG_START frame[10].w
#define SHADE_COLOR frame[11].rgb
#define FOG_DENSITY frame[11].w
#define RIM_COLOR frame[12].rgb
#define SKY_TURN frame[12].w
#define SKY_COLOR frame[13].rgb
#define HORIZON_COLOR frame[14].rgb
#define CLOUD_COLOR frame[15].rgb
#define VIEW_RIGHT frame[16].xyz
#define VIEW_UP frame[17].xyz

#define MODEL mat4(item[0], item[1], item[2], item[3])
#define NORMAL_MATRIX mat3(item[4].xyz, item[5].xyz, item[6].xyz)
#define COLOR item[7]
#define EMISSION item[8].rgb
#define COVERAGE item[8].w
#define GLOSS item[9].x
#define METALLIC item[9].y
#define OUTLINE item[9].z
#define MOTTLE item[9].w
#define SWAY item[4].w
#define MIRRORED item[5].w

float fogAt(float range)
{
    return smoothstep(0.0, 1.0, (range - FOG_START) * FOG_DENSITY);
}

vec3 place(vec3 local)
{
    vec3 world = (MODEL * vec4(local, 1.0)).xyz;
#ifdef SWAYING
    float phase = TIME * 1.7 + world.x * 0.35 + world.z * 0.27;
    world.xz += vec2(sin(phase) + 0.35 * sin(phase * 2.3 + 1.0), 0.5 * cos(phase * 0.8)) * SWAY * max(local.y, 0.0);
#endif
    return world;
}
