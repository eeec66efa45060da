layout(location = 0) in vec3 position;

void main()
{
    gl_Position = WORLD_TO_SHADOW * vec4(place(position), 1.0);
}
