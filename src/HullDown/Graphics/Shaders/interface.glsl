// The UI, in pixels. The result is premultiplied.

uniform vec4 screen; // width, height, seconds, whether it only adds light
uniform vec4 baseColour;
uniform vec4 effect;
uniform vec4 waveColour;

PASSED vec4 shade;
PASSED vec2 texturePoint;

#ifdef VERTEX
void main()
{
    shade = vec4(colour.rgb, 1.0 - screen.w) * colour.a;
    texturePoint = uv;
    gl_Position = vec4(position.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main()
{
    vec2 onScreen = gl_FragCoord.xy / screen.xy;
#if defined(BLUR)
    // The main texture is a reduced copy of the screen; effect.x is the reach in pixels.
    vec2 reach = effect.x / screen.xy;
    vec3 sum = texture(mainTexture, onScreen + reach * vec2(0.4, 1.0)).rgb
             + texture(mainTexture, onScreen - reach * vec2(0.4, 1.0)).rgb
             + texture(mainTexture, onScreen + reach * vec2(-1.0, 0.4)).rgb
             + texture(mainTexture, onScreen - reach * vec2(-1.0, 0.4)).rgb;
    pixel = vec4(sum * 0.25 * baseColour.rgb, 1.0) * min(effect.x * 0.5, 1.0);
#elif defined(VIGNETTE)
    vec2 offset = onScreen - 0.5;
    pixel = vec4(baseColour.rgb, 1.0) * (baseColour.a * (1.0 - exp2(-dot(offset, offset) * effect.x * 2.0)));
#elif defined(WAVES)
    // effect: how tightly the rays are wound, and their speed.
    vec2 offset = (gl_FragCoord.xy - screen.xy * 0.5) / screen.y;
    float radius = length(offset);
    float phase = screen.z * effect.y * 0.1;
    float rays = smoothstep(-0.3, 0.3, sin(atan(offset.y, offset.x) * 12.0 + radius * effect.x * 60.0 - phase));
    float glow = (rays * 0.45 + 0.2 + 0.12 * sin(radius * 22.0 - phase * 2.0)) * max(1.0 - radius, 0.0);
    pixel = vec4(baseColour.rgb * baseColour.a + waveColour.rgb * glow, baseColour.a) * shade.a;
#else
    // Leaning towards the larger mipmap keeps small icons crisp.
    pixel = texture(mainTexture, texturePoint, -0.7) * shade;
#endif
}
#endif
