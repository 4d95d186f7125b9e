// Sprites, glyphs and round-cornered boxes in one pass. PaintKind.cs says what "shape" holds for each.
varying vec2 uv;
varying vec4 color;
flat varying vec4 shape;
flat varying float kind;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec4 cornerShape;
layout(location = 4) in float cornerKind;
uniform mat4 worldToClip;

void main()
{
    uv = cornerUv;
    color = vec4(cornerColor.rgb * cornerColor.a, cornerColor.a);
    shape = cornerShape;
    kind = cornerKind;
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
uniform sampler2D sprites, glyphs;
out vec4 pixel;

// Mipmaps alone look soft, so sprites are read a little sharper than their size asks for.
const float sharpening = -0.5;

// How much the glyphs' distance field changes over one texel; see Font.cs.
const float fieldPerTexel = 0.5 / 11.0;

void main()
{
    vec2 across = dFdx(uv);

    vec2 beyond = abs(uv) - shape.xy + shape.z;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
    float edge = max(shape.w, length(across) * 0.7);
    vec4 texel = vec4(1.0 - smoothstep(-edge, edge, outside));

#if GLYPHS
    float ramp = length(across * vec2(textureSize(glyphs, 0))) * fieldPerTexel;
    float letter = clamp((texture(glyphs, uv).r - shape.x) / ramp + 0.5, 0.0, 1.0);
    texel = kind == 1.0 ? vec4(letter) : texel;
#endif
#if SPRITES
    vec4 sprite = texture(sprites, uv, sharpening + shape.y);
    sprite.rgb = mix(sprite.rgb, vec3(dot(sprite.rgb, vec3(0.30, 0.55, 0.15))), shape.x);
    texel = kind == 0.0 ? sprite : texel;
#endif
    pixel = color * texel;
}
#endif
