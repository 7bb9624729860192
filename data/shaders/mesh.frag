in vec4 paint;
in vec3 light;
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D source;
#endif

uniform vec4 lit;
uniform vec4 shade;
uniform vec4 rim;
uniform vec4 overlay;
uniform vec4 dim;
uniform vec4 surface;

out vec4 result;

void main()
{
    vec4 base = paint;
#ifdef TEXTURED
    vec4 pixel = texture(source, uv);
    base *= vec4(pixel.rgb / max(pixel.a, 0.004), pixel.a);
#endif
    // Two tones with a soft border, and a slight slope inside each so that round things stay round.
    float day = smoothstep(-0.02, 0.3, light.x) * 0.78 + (light.x * 0.5 + 0.5) * 0.22;
    float edge = smoothstep(0.5, 0.12, light.y) * rim.a * (1.0 - 0.45 * day);
    vec3 shaded = base.rgb * mix(shade.rgb, lit.rgb, day) + rim.rgb * edge;
    vec3 color = mix(shaded, base.rgb, max(light.z, surface.x));
    color = mix(color, overlay.rgb, overlay.a) * dim.rgb;
#ifdef BLENDED
    result = vec4(color, surface.w) * base.a;
#else
    result = vec4(color, mix(1.0, light.z, surface.z));
#endif
}
