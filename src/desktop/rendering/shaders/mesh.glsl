// One warm sun and a cool sky. Both are worked out per corner; a pixel only asks how much of the sun reaches it.
varying vec3 shaded;
varying vec3 sunlit;
varying vec3 inShadowMap;
#ifdef WATER
varying vec2 onLake;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
uniform mat4 localToWorld, worldToClip, worldToShadow;
uniform vec3 tint, toSun, sunLight, skyLight, groundLight;
uniform float greyness, shadowLift;

void main()
{
    vec4 world = localToWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(localToWorld) * normal);

    // The same clay grey as FigureBatch gives to figures. Nothing glows while it is grey.
    vec3 clay = (0.30 + 0.62 * dot(color.rgb, vec3(0.30, 0.55, 0.15))) * vec3(0.96, 0.97, 1.04);
    vec3 paint = mix(color.rgb, clay, greyness) * tint;
    float takesLight = max(color.a, greyness);

    shaded = paint * mix(vec3(1.0), mix(groundLight, skyLight, facing.y * 0.5 + 0.5), takesLight);
    sunlit = paint * sunLight * max(dot(facing, toSun), 0.0) * takesLight;
    inShadowMap = (worldToShadow * vec4(world.xyz + facing * shadowLift, 1.0)).xyz;
#ifdef WATER
    onLake = world.xz;
#endif
    gl_Position = worldToClip * world;
}
#else
uniform sampler2DShadow shadowMap;
uniform float shadowSpread, flow, glitter;
out vec4 pixel;

float sunAt(float x, float y)
{
    return texture(shadowMap, inShadowMap + vec3(x, y, 0.0) * shadowSpread);
}

void main()
{
#if SHADOWS == 2
    float sun = (sunAt(0.0, 0.0) + sunAt(0.4, 1.0) + sunAt(1.0, -0.4) + sunAt(-0.4, -1.0) + sunAt(-1.0, 0.4)) / 5.0;
#elif SHADOWS == 1
    float sun = sunAt(0.0, 0.0);
#else
    float sun = 1.0;
#endif
    vec3 color = shaded + sunlit * sun;

#ifdef WATER
    // Long waves, bent by a slower one and broken into crests where a third agrees with them.
    vec2 p = vec2(onLake.x + onLake.y, onLake.y - onLake.x) * 0.7071;
    float bend = sin(p.x * 0.43 + flow * 0.7) + sin(onLake.y * 0.19 - flow * 0.4);
    float wave = sin(p.y * 1.5 + bend * 1.3 + flow);
    float gaps = sin(p.x * 0.8 + p.y * 0.37 - bend * 1.7 + flow * 0.3);
    float crest = smoothstep(0.86, 0.93, wave * (0.6 + 0.4 * gaps));
    float band = smoothstep(0.5, 1.0, sin((onLake.x + onLake.y * 0.5 - glitter) * 0.03));
    color *= 1.0 + 0.018 * wave + 0.012 * bend;
    color = mix(color, vec3(0.93, 1.0, 1.0), crest * (0.38 + 0.4 * band) * (0.5 + 0.5 * sun));
#endif
    pixel = vec4(color, 1.0);
}
#endif
