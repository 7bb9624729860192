// Affine matrices arrive as three rows of four.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texel;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 skin; // joint, second joint, its weight, glow

uniform vec4 view[3];
uniform vec4 joints[JOINTS * 3];
uniform vec4 tint;
uniform vec4 toLight;
uniform vec4 toEye;
uniform vec4 surface; // least self-light, glow scale, whether alpha carries glow, whether it covers what is behind

out vec4 paint;
out vec3 light; // towards the light, towards the eye, glow
#ifdef TEXTURED
out vec2 uv;
#endif

void main()
{
#if JOINTS > 1
    int first = int(skin.x) * 3, second = int(skin.y) * 3;
    float share = skin.z / 255.0;
    vec4 x = mix(joints[first], joints[second], share);
    vec4 y = mix(joints[first + 1], joints[second + 1], share);
    vec4 z = mix(joints[first + 2], joints[second + 2], share);
#else
    vec4 x = joints[0], y = joints[1], z = joints[2];
#endif
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);
    vec3 facing = normalize(vec3(dot(x.xyz, normal), dot(y.xyz, normal), dot(z.xyz, normal)) + 1e-9);

    gl_Position = vec4(dot(view[0], world), dot(view[1], world), dot(view[2], world), 1.0);
    paint = color * tint;
    light = vec3(dot(facing, toLight.xyz), dot(facing, toEye.xyz), min(1.0, skin.w / 255.0 * surface.y));
#ifdef TEXTURED
    uv = texel;
#endif
}
