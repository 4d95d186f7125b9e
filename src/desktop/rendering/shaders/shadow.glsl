// Only depth, as the sun sees it.
#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 localToClip;

void main()
{
    gl_Position = localToClip * vec4(position, 1.0);
}
#else
void main() { }
#endif
