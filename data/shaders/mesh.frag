in vec4 paint;
in vec3 light;
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D source;
#endif

uniform vec4 lit;
uniform vec4 shade;
uniform vec4 rim;
uniform vec4 inkWidth; // x: in pixels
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
#ifdef UNLIT
    // It shows in its own colours whatever the light, so nothing need be worked out for it.
    vec3 color = base.rgb;
#else
    // Two tones with a soft border, and a slight slope inside each so that round things stay round.
    float day = smoothstep(-0.02, 0.3, light.x) * 0.78 + (light.x * 0.5 + 0.5) * 0.22;
    float edge = smoothstep(0.5, 0.12, light.y) * rim.a * (1.0 - 0.45 * day);
    vec3 shaded = base.rgb * mix(shade.rgb, lit.rgb, day) + rim.rgb * edge;
#ifdef INKED
    // An ink line keeps a figure apart from the floor and its neighbours. On anything round, the square of how squarely it
    // faces the eye falls evenly to nothing at the outline, so its slope tells how many pixels away that is.
    float squarely = light.y * light.y;
    float widthsIn = squarely / (fwidth(squarely) * inkWidth.x + 0.025);
    vec3 ink = base.rgb * base.rgb * vec3(0.34, 0.22, 0.34) + vec3(0.05, 0.02, 0.09);
    shaded = mix(ink, shaded, clamp(widthsIn * 0.8 - 0.35, 0.0, 1.0));
#endif
    vec3 color = mix(shaded, base.rgb, max(light.z, surface.x));
#endif
    color = mix(color, overlay.rgb, overlay.a) * dim.rgb;
#ifdef BLENDED
    result = vec4(color, surface.w) * base.a;
#else
    result = vec4(color, mix(1.0, light.z, surface.z));
#endif
}
