in vec2 uv;

uniform sampler2D source;
uniform vec4 pixel; // xy: one step along the blur

out vec4 result;

vec4 pairAt(float steps)
{
    return texture(source, uv + pixel.xy * steps) + texture(source, uv - pixel.xy * steps);
}

void main()
{
    result = texture(source, uv) * 0.2 + pairAt(1.4) * 0.26 + pairAt(3.3) * 0.1 + pairAt(5.3) * 0.04;
}
