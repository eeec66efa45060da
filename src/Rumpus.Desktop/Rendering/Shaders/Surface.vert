layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec4 color;

out vec3 world;
out vec3 facing;
out vec4 paint;
out vec3 inShadowMap;
#ifdef TEXTURED
out vec2 uv;
#endif

void main()
{
    world = place(position);
    facing = NORMAL_MATRIX * normal;
    inShadowMap = (WORLD_TO_SHADOW * vec4(world + normalize(facing) * SHADOW_TEXEL * 1.5, 1.0)).xyz;
    paint = color * COLOR;
#ifdef TEXTURED
    uv = texCoord;
#endif
    gl_Position = VIEW_PROJECTION * vec4(world, 1.0);
}
