uniform sampler2D picture;
uniform sampler2D shadowMap;
uniform sampler2D cells;

in vec3 world;
in vec3 facing;
in vec4 paint;
in vec3 inShadowMap;
#ifdef TEXTURED
in vec2 uv;
#endif

out vec4 result;

float shadowDepth(ivec2 texel, int x, int y)
{
    return texelFetch(shadowMap, texel + ivec2(x, y), 0).r;
}

#ifdef CLOSEUP
vec3 shadowRow(ivec2 middle, int y)
{
    return vec3(shadowDepth(middle, -1, y), shadowDepth(middle, 0, y), shadowDepth(middle, 1, y));
}

// Nine taps under a quadratic B-spline: the edge comes out round instead of stepped.
float shareLit(vec2 texel, float depth)
{
    vec2 f = fract(texel);
    vec2 low = 0.5 * (1.0 - f) * (1.0 - f);
    vec2 high = 0.5 * f * f;
    vec3 across = vec3(low.x, 1.0 - low.x - high.x, high.x);
    ivec2 middle = ivec2(texel);
    float lit = low.y * dot(across, step(depth, shadowRow(middle, -1)))
        + (1.0 - low.y - high.y) * dot(across, step(depth, shadowRow(middle, 0)))
        + high.y * dot(across, step(depth, shadowRow(middle, 1)));
    return smoothstep(0.1, 0.9, lit);
}
#else
// From afar a texel is about a pixel, and four taps look the same.
float shareLit(vec2 texel, float depth)
{
    vec2 f = fract(texel - 0.5);
    ivec2 low = ivec2(texel - 0.5);
    vec4 lit = step(depth, vec4(shadowDepth(low, 0, 0), shadowDepth(low, 0, 1), shadowDepth(low, 1, 0), shadowDepth(low, 1, 1)));
    vec2 rows = mix(lit.xy, lit.zw, f.x);
    return mix(rows.x, rows.y, f.y);
}
#endif

float sunlight()
{
    vec2 texel = clamp((inShadowMap.xy * 0.5 + 0.5) * SHADOW_SIZE, 1.0, SHADOW_SIZE - 2.0);
    float beyond = clamp(max(abs(inShadowMap.x), abs(inShadowMap.y)) * 10.0 - 9.0, 0.0, 1.0);
    return max(shareLit(texel, min(inShadowMap.z * 0.5 + 0.5, 1.0)), beyond);
}

// Nearly the sine of a number of turns, at a fraction of its cost.
vec2 wave(vec2 turns)
{
    vec2 x = fract(turns) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

// Shade keeps its saturation, or yellows would turn to mud under a blue tint.
vec3 shaded(vec3 albedo)
{
    float brightest = max(max(albedo.r, albedo.g), max(albedo.b, 0.001));
    return albedo * mix(vec3(1.0), albedo / brightest, 0.3) * SHADE_COLOR * 1.1;
}

#ifdef WATER
vec4 shade(vec4 base, vec3 toEye, float range)
{
    vec2 wobble = 0.14 * wave(world.zx * 0.13 + TIME * vec2(0.09, 0.07)) + 0.1 * wave(world.xz * 0.047 - TIME * 0.03);
    vec2 p = world.xz * 0.042 + wobble * 0.075;
    float crest = texture(cells, p + TIME * vec2(0.006, -0.004)).r;
    float trough = texture(cells, p * 0.8 + vec2(0.37, 0.21) - TIME * vec2(0.004, 0.003)).r;
    float blur = 0.02 + range * 0.0009;
    float near = 1.0 - smoothstep(45.0, 130.0, range);
    float width = 0.05 + wobble.y * 0.3;

    vec3 water = base.rgb * (1.0 + wobble.x * 0.1 - 0.06 * near * smoothstep(0.2 + blur, 0.2 - blur, trough));
    water = mix(water, vec3(0.7, 0.96, 1.0), 0.6 * near * smoothstep(width + blur, width - blur, crest));
    water = mix(water, HORIZON_COLOR, 0.45 * pow(1.0 - abs(toEye.y), 5.0));

    float shore = 1.0 - base.a;
    float lap = shore + wobble.y * 0.4 * shore;
    float foam = smoothstep(0.7, 0.73, lap + 0.07 * sin(TIME * 1.3));
    foam += smoothstep(0.72, 0.85, sin(lap * 17.0 - TIME * 1.6)) * smoothstep(0.08, 0.6, shore) * 0.8;
    water = mix(water, vec3(1.0), min(foam, 1.0));
    return vec4(mix(shaded(water), water * SUN_COLOR, 0.3 + 0.7 * sunlight()), 1.0);
}
#elif defined(UNLIT)
vec4 shade(vec4 base, vec3 toEye, float range)
{
    return base;
}
#else
vec4 shade(vec4 base, vec3 toEye, float range)
{
    vec3 n = normalize(gl_FrontFacing == (MIRRORED > 0.0) ? facing : -facing);
    vec3 albedo = base.rgb;
#ifdef MOTTLED
    vec2 waves = wave(world.xz * 0.071 + 0.23 * wave(world.zx * vec2(0.053, 0.067) + 0.13 * wave(world.xz * 0.29)));
    float patches = waves.x + waves.y;
    float tone = smoothstep(0.72, 0.78, patches) - smoothstep(0.92, 0.98, -patches) * 0.8 + patches * 0.15;
    albedo *= 1.0 + tone * MOTTLE * vec3(0.065, 0.045, 0.025);
#endif

    float sun = dot(n, TO_SUN);
    float lit = smoothstep(0.02, 0.12, sun) * sunlight();
    float bright = 0.86 + 0.08 * smoothstep(0.42, 0.5, sun) + 0.09 * sun;
    float faceOn = clamp(dot(n, toEye), 0.0, 1.0);
    vec3 color = mix(shaded(albedo) * (0.9 + 0.07 * n.y + 0.06 * faceOn), albedo * SUN_COLOR * bright, lit);

    // Level ground takes no rim: seen from low down it would all be rim.
    float edge = smoothstep(0.4, 0.26, faceOn);
    float rim = (0.07 + 0.3 * min(OUTLINE, 1.0)) * clamp(0.65 + n.y, 0.0, 1.0) * smoothstep(1.0, 0.92, n.y);
    color += RIM_COLOR * (0.35 + 0.65 * albedo) * edge * rim;

    float glint = 0.0;
#ifdef SHINY
    float mirror = 2.0 * faceOn * n.y - toEye.y;
    color *= 1.0 + METALLIC * (0.42 * smoothstep(-0.05, 0.05, mirror) - 0.22 - 0.18 * smoothstep(0.55, 0.65, mirror));

    float aim = dot(n, normalize(TO_SUN + toEye));
    glint = GLOSS * lit * (0.5 * smoothstep(0.972, 0.984, aim) + 0.16 * smoothstep(0.82, 1.0, aim));
    color = mix(color, SUN_COLOR, glint);
#endif

    // Glass and ice look thicker at their edges and under a highlight.
    return vec4(color, base.a + (edge * 0.8 + glint * 2.0) * base.a * (1.0 - base.a));
}
#endif

void main()
{
    vec4 base = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 toEye = EYE - world;
    float range = length(toEye);
    vec4 surface = shade(base, toEye / range, range);
#ifdef BLENDED
    float alpha = min(surface.a, 1.0);
#else
    float alpha = 1.0;
#endif

    // Premultiplied: a glow covers nothing, so it only adds, and fog takes it away.
    result = vec4(mix(surface.rgb + EMISSION, HORIZON_COLOR * COVERAGE, fogAt(range)), COVERAGE) * alpha;
}
