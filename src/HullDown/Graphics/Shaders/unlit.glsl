// Meshes that take no light, solid or see-through. The result is premultiplied.

uniform vec4 baseColour;
uniform vec4 uvPlacement;
uniform vec4 effect; // x: whether it is solid; y: whether it only adds light; z: metres by which it is drawn nearer

PASSED vec4 shade;
PASSED vec3 haze;
PASSED vec2 texturePoint;

#ifdef VERTEX
void main()
{
    vec3 point = vec4(position, 1.0) * placement;
    vec4 own = colour * baseColour * tint;
    float opacity = max(own.a, effect.x);
    float fog = fogAt(point);
    shade = vec4(own.rgb * (1.0 - fog), 1.0 - effect.y) * opacity;
    haze = horizon * fog * shade.a;
    texturePoint = uv * uvPlacement.xy + uvPlacement.zw;
    gl_Position = viewProjection * vec4(point + normalize(eye - point) * effect.z * (1.0 + distance(eye, point) * 0.03), 1.0);
}
#else
void main()
{
    vec4 texel = texture(mainTexture, texturePoint);
    pixel = texel * shade + vec4(haze * texel.a, 0.0);
}
#endif
