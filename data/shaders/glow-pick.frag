// Shrinks the scene to a quarter, keeping what glows: the scene's alpha says how much.
in vec2 uv;

uniform sampler2D source;
uniform vec4 pixel;

out vec4 result;

vec3 glowAt(vec2 offset)
{
    vec4 scene = texture(source, uv + offset * pixel.xy);
    return scene.rgb * scene.a;
}

void main()
{
    result = vec4(glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1)), 4.0) / 4.0;
}
