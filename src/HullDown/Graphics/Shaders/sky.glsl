// A dome behind everything. The detail texture holds the clouds' thickness in red and their sunlit side, towards +u, in green.

PASSED vec3 air;
PASSED vec3 fromSun;
PASSED vec3 cloudPoint;

#ifdef VERTEX
void main()
{
    float nearSun = max(dot(position, towardsSun), 0.0);
    float aboveHaze = smoothstep(0.0, 0.16, position.y);
    air = skyAt(position.y) + sqrt(sunLight) * vec3(1.0, 0.8, 0.5) * (pow(nearSun, 10.0) * 0.22 * aboveHaze);
    fromSun = position - towardsSun;

    vec2 overhead = position.xz / (max(position.y, 0.0) + 0.22) * 0.2 - vec2(windX, windZ) * time * 0.0009;
    vec2 bearing = normalize(towardsSun.xz + 0.0001);
    cloudPoint = vec3(dot(overhead, bearing), dot(overhead, vec2(-bearing.y, bearing.x)), aboveHaze);
    gl_Position = (viewProjection * vec4(position, 0.0)).xyww;
}
#else
void main()
{
    vec2 cloud = texture(detailTexture, cloudPoint.xy).rg;
    float thickness = cloud.r - (0.78 - cloudCover * 0.55);
    float cover = smoothstep(0.0, 0.16, thickness) * cloudPoint.z;
    vec3 underside = mix(cloudColour * 0.74, zenith, 0.24);
    vec3 lit = mix(underside, cloudColour, clamp(cloud.g * 1.3 + 0.35 - thickness * 1.5, 0.0, 1.0));

    float glare = 0.0011 / (dot(fromSun, fromSun) + 0.0004);
    pixel = vec4(mix(air, lit, cover * 0.94) + vec3(1.0, 0.88, 0.62) * (glare * (1.0 - cover * 0.8)), 1.0);
}
#endif
