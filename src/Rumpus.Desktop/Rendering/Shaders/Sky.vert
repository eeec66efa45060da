out vec3 ray;

// One triangle that covers the screen, just short of the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    ray = normalize(cross(VIEW_RIGHT, VIEW_UP)) + VIEW_RIGHT * corner.x + VIEW_UP * corner.y;
    gl_Position = vec4(corner, 0.999999, 1.0);
}
