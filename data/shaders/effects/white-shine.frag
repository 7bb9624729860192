// A bright, milky grade: lifted shadows, soft highlights that bleed, and white creeping in from the corners.
in vec2 uv;
uniform sampler2D source;
out vec4 result;

void main()
{
    vec3 haze = vec3(0.0);
    for (int i = 0; i < 12; i++)
    {
        float turn = float(i) * 2.4;
        haze += texture(source, uv + vec2(cos(turn), sin(turn) * 0.56) * 0.005 * sqrt(float(i) + 1.0)).rgb / 12.0;
    }

    vec3 color = pow(texture(source, uv).rgb, vec3(0.68));
    color = 1.0 - (1.0 - color) * (1.0 - haze * haze * 0.7);
    color = mix(color, vec3(1.0, 0.95, 0.97), 0.1 + 0.75 * smoothstep(0.6, 1.5, length(uv * 2.0 - 1.0)));
    result = vec4(color, 1.0);
}
