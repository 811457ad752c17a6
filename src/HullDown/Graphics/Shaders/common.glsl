// Comes before every shader. Each file holds both stages, and VERTEX or FRAGMENT says which is being compiled.

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;
#else
#define PASSED in
out vec4 pixel;
#endif

// Mirrors SceneUniforms. Lights are linear; the colours of the sky are as the screen shows them.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 shadowFromWorld;
    vec4 nearShadowArea;
    vec4 farShadowArea;
    vec3 eye;          float time;
    vec3 towardsSun;   float shadowTexel;
    vec3 sunLight;     float fogStart;
    vec3 skyLight;     float fogScale;
    vec3 groundLight;  int lampCount;
    vec3 horizon;      float windX;
    vec3 zenith;       float windZ;
    vec3 cloudColour;  float cloudCover;
    vec4 lampPlaces[8];
    vec4 lampLights[8];
};

uniform sampler2D mainTexture;
uniform sampler2D detailTexture;

float fogAt(vec3 point)
{
    float depth = max(distance(point, eye) - fogStart, 0.0) * fogScale;
    return 1.0 - exp2(-depth * (1.5 + 1.8 * depth));
}

vec3 skyAt(float height)
{
    float haze = 1.0 - max(height, 0.0);
    haze *= haze;
    return mix(zenith, horizon, haze * haze);
}

// Leaves everything below 0.7 alone and bends 0.7..1.3 into what is left, so that sunlit snow keeps its shape.
vec3 toneMapped(vec3 light)
{
    vec3 over = clamp(light - 0.7, 0.0, 0.6);
    return min(light, 1.3) - over * over / 1.2;
}
