// A grade of deep water: navy shadows, turquoise middles and sandy lights, with a little of each colour left in.
in vec2 uv;
uniform sampler2D source;
out vec4 result;

void main()
{
    vec3 color = texture(source, uv).rgb;
    float light = pow(dot(color, vec3(0.35, 0.5, 0.15)), 0.8);
    vec3 water = mix(vec3(0.01, 0.07, 0.25), vec3(0.04, 0.62, 0.78), smoothstep(0.05, 0.55, light));
    water = mix(water, vec3(0.95, 1.0, 0.92), smoothstep(0.5, 0.95, light));
    result = vec4(mix(water, color, 0.27) * (1.0 - 0.18 * dot(uv - 0.5, uv - 0.5) * 4.0), 1.0);
}
