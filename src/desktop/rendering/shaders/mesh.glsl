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
    // Each look-up already blends four texels, and costs a software renderer a tenth of its frame.
    float sun = (sunAt(0.4, 0.25) + sunAt(-0.4, -0.25)) / 2.0;
#elif SHADOWS == 1
    float sun = sunAt(0.0, 0.0);
#else
    float sun = 1.0;
#endif
    vec3 color = shaded + sunlit * sun;

#ifdef WATER
    // Across and up the screen, so that the ripples lie level. Each cell of a brick pattern holds one, which swells and fades.
    vec2 level = vec2(onLake.x - onLake.y, onLake.x + onLake.y) * 0.7071;
    vec2 grid = level / vec2(8.0, 5.0);
    grid.x += floor(grid.y) * 0.37;
    vec2 cell = floor(grid);
    float luck = fract(dot(cell, vec2(0.7549, 0.5698)) + cell.x * cell.y * 0.137);
    vec2 within = (grid - cell - 0.5) * vec2(8.0, 5.0) + (fract(luck * vec2(7.0, 13.0)) - 0.5) * vec2(3.6, 3.0);

    float swell = sin(flow * 0.7 + luck * 6.2832);
    float taper = clamp(0.55 + 0.55 * swell - within.x * within.x * 0.3, 0.0, 1.0);
    float offLine = abs(within.y - 0.2 * sin(within.x * 3.4 + flow * 2.0));
    float crest = smoothstep(-0.08, 0.08, 0.24 * taper - offLine) * min(taper * 5.0, 1.0);
    float band = smoothstep(0.5, 1.0, sin((level.x - glitter) * 0.03));
    color = mix(color, vec3(0.93, 1.0, 1.0), crest * (0.5 + 0.35 * band) * (0.5 + 0.5 * sun));
#endif
    pixel = vec4(color, 1.0);
}
#endif
