// One direction of a Gaussian blur, over a triangle that covers the whole target.
#ifndef VERTEX
uniform sampler2D picture;
uniform vec2 stride;
out vec4 pixel;

vec4 pair(float away)
{
    return texture(picture, uv + stride * away) + texture(picture, uv - stride * away);
}

void main()
{
    pixel = texture(picture, uv) * 0.227 + pair(1.385) * 0.316 + pair(3.231) * 0.0705;
}
#endif
