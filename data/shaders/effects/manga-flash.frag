// A comic panel: inked outlines, dotted tones, and a white flash of speed lines rushing in from the edges.
in vec2 uv;
uniform sampler2D source;
uniform vec4 time;
out vec4 result;

const vec2 view = vec2(640.0, 1136.0);

float noise(float at)
{
    return fract(sin(at * 12.9898) * 43758.5453);
}

float grey(vec2 offset)
{
    return sqrt(dot(texture(source, uv + offset / view).rgb, vec3(0.35, 0.5, 0.15)));
}

void main()
{
    vec2 slope = vec2(grey(vec2(1.3, 0.0)) - grey(vec2(-1.3, 0.0)), grey(vec2(0.0, 1.3)) - grey(vec2(0.0, -1.3)));
    float outline = smoothstep(0.08, 0.17, length(slope));

    vec2 screen = mat2(0.707, -0.707, 0.707, 0.707) * (uv * view) / 5.5;
    float dotRadius = 0.8 * (1.0 - smoothstep(0.22, 0.74, grey(vec2(0.0))));
    float paper = smoothstep(dotRadius - 0.14, dotRadius + 0.02, length(fract(screen) - 0.5)) * (1.0 - outline);

    vec2 fromCentre = uv * 2.0 - 1.0;
    float ray = (atan(fromCentre.y * view.y, fromCentre.x * view.x) + 3.1416) * 24.0;
    float start = 0.55 + 0.45 * noise(floor(ray) + mod(floor(time.x * 8.0), 7.0) * 0.31);
    float width = (length(fromCentre) - start) * 0.9;
    float flash = smoothstep(0.0, 0.12, width - abs(fract(ray) - 0.5));
    result = vec4(mix(vec3(0.06, 0.05, 0.1), vec3(1.0, 0.99, 0.96), max(paper, flash)), 1.0);
}
