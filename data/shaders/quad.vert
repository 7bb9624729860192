layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 style; // grey, additive

uniform vec4 view[3];
uniform vec4 dim;

out vec2 uv;
out vec4 paint;
flat out float grey;

void main()
{
    vec4 world = vec4(position, 1.0);
    // Flat things are never cut by the near or far plane, however far in front of the field they float.
    gl_Position = vec4(dot(view[0], world), dot(view[1], world), clamp(dot(view[2], world), -1.0, 1.0), 1.0);
    uv = texel;
    paint = vec4(color.rgb * dim.rgb, 1.0 - style.y) * color.a;
    grey = style.x;
}
