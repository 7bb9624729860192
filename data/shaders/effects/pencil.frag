// A sketch in black pencil on paper: drawn edges, and hatching that crosses where the scene is darkest.
in vec2 uv;
uniform sampler2D source;
uniform vec4 parameters; // x: the width of a stroke, as a share of the view's width; y: how hard the pencil is pressed
out vec4 result;

const vec2 view = vec2(640.0, 1136.0);

float noise(vec2 at)
{
    return fract(sin(dot(floor(at), vec2(0.129898, 0.78233))) * 43758.5453);
}

float grey(vec2 offset)
{
    return sqrt(dot(texture(source, uv + offset * parameters.x * view.x / view).rgb, vec3(0.35, 0.5, 0.15)));
}

// Parallel strokes, each a little crooked and pressed unevenly.
float hatching(vec2 at, vec2 across)
{
    float along = dot(at, vec2(-across.y, across.x));
    float line = dot(at, across) / 5.5 + 0.2 * sin(along * 0.05);
    float pressure = 0.45 + 0.55 * noise(vec2(line * 7.0 - fract(line) * 7.0, along / 46.0 + floor(line) * 0.37));
    return pressure * (1.0 - smoothstep(0.08, 0.3, abs(fract(line) - 0.5)));
}

void main()
{
    vec2 at = uv * view;
    vec2 slope = vec2(grey(vec2(1.2, 0.0)) - grey(vec2(-1.2, 0.0)), grey(vec2(0.0, 1.2)) - grey(vec2(0.0, -1.2)));
    float shade = 1.0 - grey(vec2(0.0));

    float lead = smoothstep(0.025, 0.2, length(slope)) * 0.9 + 0.16 * smoothstep(0.2, 0.7, shade);
    lead += 0.3 * hatching(at, vec2(0.8, 0.6)) * smoothstep(0.3, 0.5, shade);
    lead += 0.25 * hatching(at, vec2(-0.6, 0.8)) * smoothstep(0.52, 0.68, shade);
    lead *= parameters.y * (0.8 + 0.3 * noise(at));

    vec3 paper = vec3(0.98, 0.96, 0.9) - 0.03 * noise(at * 0.5);
    result = vec4(paper * (1.0 - min(lead, 0.9)), 1.0);
}
