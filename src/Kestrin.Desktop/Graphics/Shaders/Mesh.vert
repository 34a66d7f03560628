layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec3 aSwell;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aPaint;
layout(location = 5) in vec3 aGlowGlossBone;
layout(location = 6) in mat3x4 aWorld;
layout(location = 9) in vec4 aColor;
layout(location = 10) in vec4 aOverlay;
layout(location = 11) in float aFirstBone;

uniform mat4 uViewProjection;
uniform samplerBuffer uBones;
uniform vec3 uTowardsEye;
uniform float uOutline;
uniform float uTileSize;

// Software drivers pay for every value passed on, so each variant passes only what it reads.
out vec4 vColor;
#ifdef TOY
centroid out vec4 vNormalAndGloss;
flat out vec4 vOverlay;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
#if defined(POINT_LIGHTS) || defined(FOG)
out vec3 vWorld;
#endif

void main()
{
    vec3 position = aPosition;
#ifdef OUTLINE
    vec3 normal = aSwell;
#else
    vec3 normal = aNormal;
#endif
#ifdef POSED
    int row = 3 * int(aFirstBone + aGlowGlossBone.z);
    mat3x4 bone = mat3x4(texelFetch(uBones, row), texelFetch(uBones, row + 1), texelFetch(uBones, row + 2));
    position = vec4(position, 1.0) * bone;
    normal = vec4(normal, 0.0) * bone;
#endif
    position = vec4(position, 1.0) * aWorld;
    normal = vec4(normal, 0.0) * aWorld;

#ifdef OUTLINE
    // Set back as well, or the ink of small parts would poke through the body that they sit on.
    position += uOutline * (normal * inversesqrt(dot(normal, normal) + 1e-12) - 2.0 * uTowardsEye);
#endif
    gl_Position = uViewProjection * vec4(position, 1.0);

#if defined(TOY)
    vColor = vec4(aPaint.rgb * aColor.rgb, aGlowGlossBone.x / 255.0);
    vNormalAndGloss = vec4(normal, aGlowGlossBone.y / 255.0);
    vOverlay = aOverlay;
#else
    vColor = vec4(aPaint.rgb * aColor.rgb * aOverlay.w + aOverlay.rgb * aPaint.a, aPaint.a) * min(aColor.a, 1.0);
#endif

#ifdef GROUND
    // A little deeper than it is, so that what lies flat on it doesn't flicker.
    gl_Position.z += 2e-4;
#endif
#if defined(TEXTURED) && defined(GROUND)
    vUv = vec2(position.x, -position.z) / uTileSize + 0.5;
#elif defined(TEXTURED)
    vUv = aUv;
#endif
#if defined(POINT_LIGHTS) || defined(FOG)
    vWorld = position;
#endif
}
