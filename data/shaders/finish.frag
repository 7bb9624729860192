// Brings the scene to its surface: edges smoothed, glow added.
in vec2 uv;

uniform sampler2D source;
uniform sampler2D halo;
uniform vec4 pixel;
uniform vec4 parameters; // x: glow strength

out vec4 result;

#ifdef SMOOTH
float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// Blurs along an edge and never across it, for renderers that cannot afford a larger scene.
vec3 scene()
{
    vec2 corner = pixel.xy * 0.5;
    float a = brightness(texture(source, uv - corner).rgb);
    float b = brightness(texture(source, uv + vec2(corner.x, -corner.y)).rgb);
    float c = brightness(texture(source, uv + vec2(-corner.x, corner.y)).rgb);
    float d = brightness(texture(source, uv + corner).rgb);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.03) * 0.62 * pixel.xy;
    return (texture(source, uv + reach).rgb + texture(source, uv - reach).rgb) * 0.5;
}
#else
vec3 scene()
{
    return texture(source, uv).rgb;
}
#endif

void main()
{
    vec3 color = scene();
#ifdef GLOW
    color = 1.0 - (1.0 - color) * (1.0 - min(texture(halo, uv).rgb * parameters.x, 1.0));
#endif
    result = vec4(color, 1.0);
}
