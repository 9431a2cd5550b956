// Faces are flat, so light is worked out at the vertices, once in the sun and once in shadow; a pixel only picks.
PASS vec4 shaded;
PASS float fogDepth;
#ifdef LIT
PASS vec3 sunlit;
PASS vec3 shadowPoint;
#endif
#ifdef BAND
PASS float bandDistance;
flat PASS vec4 bandColor;
#endif
#if defined(TEXTURED) || defined(WATER)
PASS vec2 uv;
#endif
#ifdef YIELDING
PASS vec3 worldPoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 glow;
layout(location = 4) in vec3 uvAndZone;
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 emission;
layout(location = 10) in vec4 flash;
layout(location = 11) in vec4 pattern;
layout(location = 12) in vec4 detail;

uniform mat4 toShadowMap;
uniform float shadowTexel;
uniform vec3 ambientLight;
uniform vec3 toFill;
uniform vec3 fillLight;
uniform float nightGlow;

vec3 varied(vec3 color, float zone)
{
    vec2 amounts = zone == 2.0 ? pattern.zw : pattern.xy;
    vec3 shifted = color * (1.0 + amounts.x * vec3(0.04, -0.1, -0.2)) * mix(1.0, amounts.y, 0.7);
    return mix(color, shifted, zone == 0.0 ? 0.0 : zone == 3.0 ? 0.4 : 1.0);
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(local, worldX), dot(local, worldY), dot(local, worldZ));

    // Cofactors keep normals square to a stretched surface; the sign undoes a mirror.
    vec3 x = cross(worldY.xyz, worldZ.xyz), y = cross(worldZ.xyz, worldX.xyz), z = cross(worldX.xyz, worldY.xyz);
    vec3 n = vec3(dot(normal, x), dot(normal, y), dot(normal, z)) * sign(dot(worldX.xyz, x));
    n *= inversesqrt(max(dot(n, n), 1e-30));
#ifdef OUTLINE
    world += n * detail.x;
    vec4 base = tint;
#else
    vec4 base = vertexColor * tint;
#endif
    gl_Position = vec4(world, 1.0) * viewProjection;
    fogDepth = dot(vec4(world, 1.0), fogPlane);
#ifdef YIELDING
    worldPoint = world;
#endif

#ifdef BAND
    bandDistance = dot(local, pattern);
    bandColor = detail;
#else
    base.rgb = varied(base.rgb, uvAndZone.z);
#endif
    base.rgb = clamp(mix(vec3(dot(base.rgb, vec3(0.3, 0.55, 0.15))), base.rgb, emission.w), 0.0, 2.0);

#ifdef TEXTURED
    uv = uvAndZone.xy * detail.xy + detail.zw;
    uv.y = 1.0 - uv.y;
#elif defined(WATER)
    uv = world.xz;
#endif

#ifdef OUTLINE
    float glowing = 0.0;
#else
    float glowing = glow.a * nightGlow;
#endif
    vec3 surface = base.rgb * (1.0 - glowing) * (1.0 - flash.a);
    vec3 own = (glow.rgb * glowing + emission.rgb) * (1.0 - flash.a) + flash.rgb * flash.a;
#ifdef LIT
    // The sky is brightest above and a little brighter on one side, so that faces in shadow still differ.
    vec3 indirect = ambientLight * (0.86 + dot(n, vec3(0.07, 0.14, -0.05))) + fillLight * max(dot(n, toFill), 0.0);
    float facing = max(dot(n, toSun), 0.0);
    shaded = vec4(surface * sqrt(indirect) + own, base.a);
    sunlit = surface * sqrt(indirect + sunLight * facing) + own;
    shadowPoint = (vec4(world + n * shadowTexel * 1.5, 1.0) * toShadowMap).xyz;
#else
    shaded = vec4(surface + own, base.a);
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
// What holds still is in a larger map of its own, drawn once; this takes a point of the picture's map there.
uniform sampler2DShadow stillShadowMap;
uniform vec4 toStillShadowMap;

#ifdef LIT
float litAt(vec3 point)
{
#ifdef STILLSHADOWS
    vec3 still = vec3(point.xy * toStillShadowMap.xy + toStillShadowMap.zw, point.z);
    return min(texture(shadowMap, point), texture(stillShadowMap, still));
#else
    return texture(shadowMap, point);
#endif
}

float sunShare()
{
#ifdef SOFT_SHADOWS
    float reach = 0.6 / float(textureSize(shadowMap, 0).x);
    float lit = 0.25 * (litAt(shadowPoint + vec3(reach, reach, 0.0))
        + litAt(shadowPoint + vec3(-reach, reach, 0.0))
        + litAt(shadowPoint + vec3(reach, -reach, 0.0))
        + litAt(shadowPoint + vec3(-reach, -reach, 0.0)));
#else
    float lit = litAt(shadowPoint);
#endif
    // Shadows thin out toward the rim of the map, so that it has no visible edge.
    vec2 fromCentre = shadowPoint.xy * 2.0 - 1.0;
    return mix(lit, 1.0, clamp((dot(fromCentre, fromCentre) - 0.7) / 0.3, 0.0, 1.0));
}
#endif

#ifdef YIELDING
uniform vec3 eye;
uniform vec4 subject; // Its position, and the radius kept clear round it.

// How much of this point gives way: what lies in the cone from the eye to the subject, above the height of a car.
float yielding()
{
    vec3 sight = subject.xyz - eye, offset = worldPoint - eye;
    float along = dot(offset, sight) / dot(sight, sight);
    float aside = length(offset - sight * along) / max(along * subject.w, 1e-4);
    return clamp((1.0 - aside) * 3.0, 0.0, 1.0) * clamp((1.015 - along) * 25.0, 0.0, 1.0)
        * clamp((worldPoint.y - 1.3) * 3.0, 0.0, 1.0);
}
#endif

void main()
{
#ifdef YIELDING
    // A fine, even pattern of holes needs no sorting, so merged scenery stays one solid mesh.
    if (0.8 * yielding() > 0.01 + fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))))
        discard;
#endif
    vec4 color = shaded;
#ifdef LIT
    color.rgb = mix(color.rgb, sunlit, sunShare());
#endif
#ifdef WATER
    float wave = sin(uv.x * 0.45 + time * 0.9 + 1.7 * sin(uv.y * 0.21)) * sin(uv.y * 0.8 - time * 0.7 + 1.3 * sin(uv.x * 0.17));
    color.rgb = color.rgb * (1.0 + 0.035 * wave) + color.b * 0.06 * smoothstep(0.7, 0.95, wave);
#endif
#ifdef BAND
    float band = clamp(1.6 - 1.6 * abs(bandDistance), 0.0, 1.0);
    color.rgb = mix(color.rgb, bandColor.rgb, band * bandColor.a);
#endif
    color.a = clamp(color.a, 0.0, 1.0);
    color.rgb *= color.a;
#ifdef TEXTURED
    color *= texture(picture, uv);
#ifndef BLENDED
    if (color.a < 0.5 * shaded.a)
        discard;
#endif
#endif
#ifdef ADDITIVE
    color.a = 0.0;
#endif
    pixel = fogged(color, fogDepth);
}
#endif
