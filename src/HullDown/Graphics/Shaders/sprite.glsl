// Particles and debug lines: points of the world with a premultiplied colour that is already lit and fogged.

PASSED vec4 shade;
PASSED vec2 texturePoint;

#ifdef VERTEX
void main()
{
    shade = colour;
    texturePoint = uv;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
void main()
{
    pixel = texture(mainTexture, texturePoint) * shade;
}
#endif
