// Softens the stair steps along the edges of a finished picture, over a triangle that covers the whole target. It looks
// across each pixel for the way an edge runs and blends a few samples taken along it; flat areas come through unchanged.
#ifndef VERTEX
uniform sampler2D picture;
uniform vec2 texel;
out vec4 pixel;

// The longest blend along an edge, in pixels, and how little contrast still counts as an edge.
const float reach = 8.0;
const float leastTurn = 1.0 / 128.0;
const float turnPerLight = 1.0 / 8.0;

float lightOf(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

vec3 at(vec2 offset)
{
    return texture(picture, uv + offset).rgb;
}

// Whole pixels need no filtering, which a software renderer would otherwise do for each of them.
float lightNextTo(ivec2 step)
{
    ivec2 within = clamp(ivec2(gl_FragCoord.xy) + step, ivec2(0), textureSize(picture, 0) - 1);
    return lightOf(texelFetch(picture, within, 0).rgb);
}

void main()
{
    float nw = lightNextTo(ivec2(-1, 1));
    float ne = lightNextTo(ivec2(1, 1));
    float sw = lightNextTo(ivec2(-1, -1));
    float se = lightNextTo(ivec2(1, -1));
    float m = lightNextTo(ivec2(0));
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float lightest = max(m, max(max(nw, ne), max(sw, se)));

    vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
    float turn = max((nw + ne + sw + se) * 0.25 * turnPerLight, leastTurn);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + turn), -reach, reach) * texel;

    vec3 near = 0.5 * (at(along * (1.0 / 3.0 - 0.5)) + at(along * (2.0 / 3.0 - 0.5)));
    vec3 far = near * 0.5 + 0.25 * (at(along * -0.5) + at(along * 0.5));
    float farLight = lightOf(far);
    // Reaching too far crosses into another edge; the nearer blend is then the safer one.
    pixel = vec4(farLight < darkest || farLight > lightest ? near : far, 1.0);
}
#endif
