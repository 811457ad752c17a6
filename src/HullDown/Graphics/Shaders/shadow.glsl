// Depth as the sun sees it.

#ifdef VERTEX
uniform mat4 projection;

void main()
{
    gl_Position = projection * vec4(vec4(position, 1.0) * placement, 1.0);
}
#else
void main()
{
}
#endif
