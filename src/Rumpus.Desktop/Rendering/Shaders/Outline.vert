layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 hull;

flat out vec3 ink;

const vec3 INK = vec3(0.13, 0.07, 0.15);

// Metres. Sinking the hull keeps spots and eyes, which barely stand proud of a body, from getting lines of their own.
const float SINK = 0.06;

void main()
{
    vec3 world = place(position);
    float range = distance(world, EYE);
    float halfView = range * length(VIEW_UP);

    // A fixed width in the world, held between a hairline and a bold stroke on the screen.
    float width = OUTLINE * clamp(0.026, halfView * 0.0036, halfView * 0.0075);
    world += normalize(NORMAL_MATRIX * hull) * length(hull) * width + (world - EYE) / range * SINK;
    ink = mix(mix(INK, color.rgb * COLOR.rgb * 0.5, 0.25), HORIZON_COLOR, fogAt(range));
    gl_Position = VIEW_PROJECTION * vec4(world, 1.0);
}
