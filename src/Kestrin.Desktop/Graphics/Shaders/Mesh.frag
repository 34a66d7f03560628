uniform sampler2D uTexture;
uniform vec3 uTowardsSun;
uniform vec3 uSunColor;
uniform vec3 uAmbient;
uniform vec3 uRim;
uniform vec3 uEye;
uniform vec3 uTowardsEye;
uniform vec3 uHighlight;
uniform vec4 uPointLights[8];
uniform int uPointLightCount;
uniform vec3 uFogColor;
// The linear mode's slope and offset, and the densities of the other two. Those of the modes not in use are 0.
uniform vec4 uFog;

in vec4 vColor;
#ifdef TOY
centroid in vec4 vNormalAndGloss;
flat in vec4 vOverlay;
#endif
#ifdef TEXTURED
in vec2 vUv;
#endif
#if defined(POINT_LIGHTS) || defined(FOG)
in vec3 vWorld;
#endif

out vec4 oColor;

const vec3 Ink = vec3(0.118, 0.106, 0.227);

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

vec3 pointLight()
{
    vec3 sum = vec3(0.0);
#ifdef POINT_LIGHTS
    for (int i = 0; i < uPointLightCount; i++)
    {
        vec4 place = uPointLights[2 * i];
        float nearness = max(0.0, 1.0 - distance(vWorld, place.xyz) / place.w);
        sum += uPointLights[2 * i + 1].rgb * (0.4 * nearness * nearness);
    }
#endif
    return sum;
}

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(uTexture, vUv);
#endif

#if defined(OUTLINE)
    oColor = vec4(Ink, 1.0);
#elif defined(TOY)
#ifdef TEXTURED
    if (texel.a < 0.5) discard;
#endif
    vec3 normal = normalize(vNormalAndGloss.xyz);
    float sun = dot(normal, uTowardsSun);
    float bands = 0.55 * ramp(0.0, 0.14, sun) + 0.45 * ramp(0.5, 0.62, sun);
    vec3 paint = vColor.rgb * texel.rgb;
    float rim = ramp(0.5, 0.36, dot(normal, uTowardsEye)) * ramp(-0.3, 0.5, normal.y);
    float highlight = ramp(0.955, 0.975, dot(normal, uHighlight)) * vNormalAndGloss.w;
    vec3 lit = paint * (mix(uAmbient, uSunColor, bands) + pointLight()) + uRim * rim * (0.55 + 0.3 * paint) + 0.6 * highlight;
    oColor = vec4(mix(lit, paint, vColor.a) * vOverlay.w + vOverlay.rgb, 1.0);
#elif defined(GROUND)
    oColor = vColor * texel * vec4(uSunColor + pointLight(), 1.0);
#elif defined(ADDITIVE)
    oColor = vec4(vColor.rgb * texel.rgb, 0.0);
#else
    oColor = vColor * texel;
#endif

#ifdef FOG
    float depth = max(0.0, dot(uEye - vWorld, uTowardsEye));
    float clear = (1.0 - clamp(depth * uFog.x + uFog.y, 0.0, 1.0)) * exp(-depth * (uFog.z + depth * uFog.w * uFog.w));
    oColor.rgb = mix(uFogColor * oColor.a, oColor.rgb, clear);
#endif
}
