// Open water. The main texture is its depth; the detail texture holds the waves' slope in red and green and foam in blue.

uniform vec4 baseColour;
uniform vec4 shallowColour;
uniform vec4 uvPlacement;
uniform vec4 effect; // towards the light that glitters

PASSED vec3 worldPoint;
PASSED float fog;

#ifdef VERTEX
void main()
{
    worldPoint = vec4(position, 1.0) * placement;
    fog = fogAt(worldPoint);
    gl_Position = viewProjection * vec4(worldPoint, 1.0);
    // The sea reaches the horizon however near the far plane is.
    gl_Position.z = min(gl_Position.z, gl_Position.w * 0.99999);
}
#else
void main()
{
    vec3 swell = texture(detailTexture, worldPoint.xz * 0.013 + time * vec2(0.009, 0.004)).rgb;
    vec3 ripple = texture(detailTexture, worldPoint.zx * 0.047 - time * vec2(0.012, 0.021)).rgb;
    float depth = texture(mainTexture, worldPoint.xz * uvPlacement.xy + uvPlacement.zw).r;

    vec2 slope = (swell.rg + ripple.gr - 1.0) * 0.42;
    vec3 facing = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 view = normalize(worldPoint - eye);
    vec3 mirrored = reflect(view, facing);
    float grazing = 1.0 - abs(dot(view, facing));
    grazing *= grazing;

    vec3 daylight = sqrt(skyLight + sunLight * max(dot(facing, towardsSun), 0.0));
    vec3 body = mix(shallowColour.rgb, baseColour.rgb, depth) * daylight;
    vec3 light = mix(body, skyAt(abs(mirrored.y) + 0.06), 0.05 + 0.65 * grazing * grazing);
    light += sunLight * smoothstep(0.985, 1.0, dot(mirrored, effect.xyz));

    // Lines of surf roll up the shallows and break on the shore.
    float roller = fract(depth * 5.0 + time * 0.16 + swell.b * 0.8);
    float surf = max(1.0 - depth * 3.0, 0.0) * (1.0 - roller) * min(roller * 12.0, 1.0) + max(1.0 - depth * 14.0, 0.0);
    float foam = smoothstep(0.0, 0.35, surf - ripple.b * 0.9);
    light = mix(light, daylight * 0.95, foam * 0.85);

    float opacity = min(0.35 + depth * 3.0 + foam * 0.5, 1.0) * min(depth * 60.0, 1.0);
    pixel = vec4(mix(light, horizon, fog), 1.0) * opacity;
}
#endif
