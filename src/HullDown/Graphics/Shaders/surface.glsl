// Every solid, lit thing. A software renderer pays dearly for each pixel, so light is worked out at the vertices, once with
// the sun and once without, and the pixel only chooses between the two. PER_PIXEL is for rooms, whose lamps need better.

uniform vec4 baseColour; // a: whether the vertex's alpha masks this colour and the texture
uniform vec4 uvPlacement;
uniform vec4 finish;     // gloss, metal, emission, detail tiling
uniform vec4 effect;
uniform int lampsHere;   // how many lamps reach this draw, in the lowest four bits, then the slot of each in three bits
uniform sampler2DShadow shadowMap;

PASSED vec3 shadowPoint;
PASSED float fog;
#ifdef PER_PIXEL
PASSED vec3 worldPoint;
PASSED vec3 worldNormal;
PASSED vec3 paint;
#else
PASSED vec3 inSun;
PASSED vec3 inShade;
#endif
#ifdef TEXTURED
PASSED vec3 texturePoint;
#endif
#if defined(GROUND) || defined(WRECK)
PASSED vec2 detailPoint;
#endif
#ifdef OVERLAY
PASSED vec2 sweepAndRim;
#endif
#ifdef FOLIAGE
PASSED float solidity;
#endif

// Squares and square roots stand in for the sRGB curve.
void illuminate(vec3 point, vec3 facing, vec3 albedo, out vec3 sunlit, out vec3 shaded)
{
    albedo *= albedo;
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + finish.z;
    float sun = dot(facing, towardsSun);
#ifdef FOLIAGE
    sun = sun * 0.7 + 0.22;
#endif
    // The sky is brightest round the sun and dimmest across from it, which keeps shaded faces apart.
    ambient *= 1.0 + 0.16 * (abs(sun) - 0.4);
    vec3 direct = sunLight * max(sun, 0.0);

#ifdef GLOSSY
    vec3 view = normalize(point - eye);
    vec3 mirrored = reflect(view, facing);
    vec3 glints = vec3(0.0);
#endif
    int reaching = lampsHere & 15;
    for (int n = 0; n < reaching; n++)
    {
        int i = (lampsHere >> (4 + 3 * n)) & 7;
        vec3 toLamp = lampPlaces[i].xyz - point;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        toLamp *= inversesqrt(squared);
        vec3 light = lampLights[i].rgb * (reach * reach * reach);
        ambient += light * max(dot(facing, toLamp) * 0.85 + 0.15, 0.0);
#ifdef GLOSSY
        float glint = max(dot(mirrored, toLamp), 0.0);
        glint *= glint * glint;
        glint *= glint;
        glints += light * (glint * glint);
#endif
    }

    shaded = albedo * ambient;
    sunlit = albedo * direct;
#ifdef GLOSSY
    float grazing = 1.0 - abs(dot(view, facing));
    grazing *= grazing;
    vec3 sky = skyAt(mirrored.y);
    vec3 around = mix(groundLight, sky * sky * 0.7 + skyLight, smoothstep(-0.25, 0.15, mirrored.y));
    vec3 mirror = mix(vec3(finish.x * 0.22), albedo, finish.y);
    float highlight = max(dot(mirrored, towardsSun), 0.0);
    highlight *= highlight * highlight * highlight;
    shaded = shaded * (1.0 - 0.45 * finish.y) + mirror * (around * (0.1 + 0.5 * finish.y + grazing * grazing) + glints * 1.5);
    sunlit = sunlit * (1.0 - 0.4 * finish.y) + mirror * sunLight * (highlight * highlight * 1.3 * step(0.0, sun));
#endif
    sunlit = sqrt(shaded + sunlit);
    shaded = sqrt(shaded);
}

#ifdef VERTEX
void main()
{
    vec3 point = vec4(position, 1.0) * placement;
    vec3 facing = normalize(vec4(normal, 0.0) * placement);
    float mask = mix(1.0, colour.a, baseColour.a);
    vec3 albedo = colour.rgb * tint.rgb * mix(vec3(1.0), baseColour.rgb, mask);

#ifdef FOLIAGE
    float gust = abs(fract(time * 0.22 + (point.x + point.z) * 0.021) * 2.0 - 1.0);
    point.xz += vec2(windX, windZ) * ((gust * gust * (3.0 - 2.0 * gust) - 0.5) * clamp(position.y, 0.0, 12.0) * 0.016);
#endif
#ifdef TWO_SIDED
    facing *= sign(dot(facing, eye - point));
    facing = normalize(facing + towardsSun * 0.6);
#endif
#ifdef WRECK
    albedo = mix(vec3(0.2, 0.18, 0.17), albedo, 0.12);
    detailPoint = (position.xz + position.yy * vec2(0.83, 0.61)) * 0.16 + uvPlacement.zw;
#endif
#ifdef GROUND
    detailPoint = point.xz * finish.w;
#endif
#ifdef TEXTURED
    texturePoint = vec3(uv * uvPlacement.xy + uvPlacement.zw, mask);
#endif
#ifdef OVERLAY
    sweepAndRim = vec2(point.y + (point.x + point.z) * 0.15, 1.0 - abs(dot(facing, normalize(eye - point))));
#endif
#ifdef PER_PIXEL
    worldPoint = point;
    worldNormal = facing;
    paint = albedo;
#else
    illuminate(point, facing, albedo, inSun, inShade);
#endif

    // Looking the shadow up a little off the surface keeps it from shading itself.
    shadowPoint = (shadowFromWorld * vec4(point + facing * shadowTexel, 1.0)).xyz;
    fog = fogAt(point);
    gl_Position = viewProjection * vec4(point, 1.0);
#ifdef FOLIAGE
    // The chase camera rides at the height of the crowns, so those between it and the tank dissolve. Low plants stay.
    solidity = (gl_Position.w - 7.0) / 2.5 + max(2.2 - position.y, 0.0) * 4.0;
#endif
}
#else
// Both shadow maps lie in one texture, so choosing between them costs no second look-up.
float sunShare()
{
    bool isNear = max(abs(shadowPoint.x), abs(shadowPoint.y)) < 0.995;
    vec4 area = isNear ? nearShadowArea : farShadowArea;
    vec3 point = vec3(shadowPoint.xy * area.xy + area.zw, shadowPoint.z);
    point.y = max(point.y, isNear ? 0.0 : nearShadowArea.w * 2.0 + 0.001);
#ifdef FINE_SHADOWS
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    return 0.25 * (texture(shadowMap, point + vec3(texel * vec2(-0.4, -0.9), 0.0))
                 + texture(shadowMap, point + vec3(texel * vec2(0.9, -0.4), 0.0))
                 + texture(shadowMap, point + vec3(texel * vec2(0.4, 0.9), 0.0))
                 + texture(shadowMap, point + vec3(texel * vec2(-0.9, 0.4), 0.0)));
#else
    return texture(shadowMap, point);
#endif
}

void main()
{
#ifdef FOLIAGE
    if (solidity < fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))))
        discard;
#endif
#ifdef PER_PIXEL
    vec3 inSun, inShade;
    illuminate(worldPoint, normalize(worldNormal), paint, inSun, inShade);
#endif
    vec3 light = mix(inShade, inSun, sunShare());
#ifdef TEXTURED
    light *= mix(vec3(1.0), texture(mainTexture, texturePoint.xy).rgb, texturePoint.z);
#endif
#ifdef GROUND
    light *= texture(detailTexture, detailPoint).rgb * 2.0;
#endif
#ifdef WRECK
    // effect.x: how far it has burnt away. Little goes at first, so that a wreck stands for a while.
    vec3 grain = texture(detailTexture, detailPoint).rgb;
    float left = grain.b - effect.x * effect.x * effect.x + 0.03;
    if (left < 0.0)
        discard;
    float edge = max(1.0 - left * 14.0, 0.0);
    float embers = max(0.36 - grain.b, 0.0) * (2.4 + 0.7 * sin(time * 5.0 + grain.r * 30.0));
    light *= 0.35 + grain.b * 1.2;
    light += vec3(1.5, 0.42, 0.04) * (embers * embers * 1.5 + edge) + vec3(0.0, 0.5, 0.2) * (edge * edge);
#endif
#ifdef OVERLAY
    // effect: the strength of the repair shimmer, its clock, the highlight, and whether it is locked.
    float band = fract(sweepAndRim.x * 0.6 + effect.y * 0.16);
    float rim = sweepAndRim.y * sweepAndRim.y;
    float grey = dot(light, vec3(0.3, 0.55, 0.15));
    light += vec3(0.3, 1.0, 0.55) * (effect.x * (band * band * band * band * 0.8 + rim * 0.45));
    light = mix(light, vec3(1.25, 0.82, 0.22) * (grey + 0.45 + rim * 0.3), effect.z);
    light = mix(light, vec3(grey * 0.5), effect.w);
#endif
    pixel = vec4(mix(toneMapped(light), horizon, fog), 1.0);
}
#endif
