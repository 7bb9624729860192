in vec2 uv;
in vec4 paint;
flat in float grey;

uniform sampler2D source;

out vec4 result;

void main()
{
    vec4 color = texture(source, uv) * paint;
    result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), grey), color.a);
}
