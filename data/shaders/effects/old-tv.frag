// A television of the fifties: a bulging grey tube with scan lines, snow and a rolling bar.
in vec2 uv;
uniform sampler2D source;
uniform vec4 time;
out vec4 result;

float noise(vec2 at)
{
    return fract(sin(dot(at, vec2(12.9898, 78.233))) * 43758.5453);
}

float grey(vec2 at)
{
    return dot(texture(source, at).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec2 fromCentre = uv * 2.0 - 1.0;
    vec2 tube = fromCentre * (0.96 + 0.045 * dot(fromCentre, fromCentre));
    vec2 at = tube * 0.5 + 0.5;
    float tick = fract(floor(time.x * 15.0) * 0.137);
    at.x += (noise(vec2(floor(at.y * 240.0), tick)) - 0.5) * 0.002;

    float light = smoothstep(-0.12, 0.85, grey(at) * 0.88 + grey(at - vec2(0.012, 0.0)) * 0.12) * 1.15;
    light *= 0.86 + 0.14 * sin(at.y * 1100.0);
    light += (noise(floor(uv * vec2(320.0, 568.0)) * 0.013 + tick) - 0.5) * 0.13;
    light += 0.07 * smoothstep(0.85, 1.0, sin((at.y + time.x * 0.12) * 6.283));

    vec2 corner = pow(abs(tube), vec2(9.0, 16.0));
    light *= 1.0 - smoothstep(0.35, 1.0, corner.x + corner.y);
    result = vec4(light * vec3(0.94, 1.0, 0.95), 1.0);
}
