// The vertex stage of a pass over a whole target: one triangle that covers it, with uv running from 0 to 1 across the
// target. A pass puts its own fragment stage after this one.
varying vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#endif
