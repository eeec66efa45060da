uniform sampler2D picture;

in vec3 ray;
out vec4 result;

const float TAU = 6.2831853;

// Turns a second: even a sky that nobody turns drifts a little.
const float DRIFT = 0.0006;

void main()
{
    vec3 way = normalize(ray);
    float height = max(way.y, 0.0);
    vec3 sky = mix(HORIZON_COLOR, SKY_COLOR, smoothstep(-0.12, 0.42, height) * smoothstep(0.0, 0.06, height));
    sky += SUN_COLOR * 0.35 * pow(max(dot(way, TO_SUN), 0.0), 24.0) * min(height * 12.0, 1.0);

    float around = atan(way.x, way.z) / TAU + SKY_TURN + TIME * DRIFT;
    vec2 cloud = textureLod(picture, vec2(around, clamp(height * 8.0 / TAU, 0.01, 0.99)), 0.0).rg;
    vec3 underside = CLOUD_COLOR * mix(SHADE_COLOR, vec3(1.0), 0.62);
    vec3 puff = mix(mix(underside, SKY_COLOR, 0.1), CLOUD_COLOR, smoothstep(0.44, 0.56, cloud.y));
    result = vec4(mix(sky, puff, smoothstep(0.485, 0.515, cloud.x) * smoothstep(0.0, 0.13, height)), 1.0);
}
