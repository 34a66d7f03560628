uniform sampler2D uTexture;
// The corner and the size of what is being drawn, in canvas units.
uniform vec4 uArea;
uniform vec4 _CutoutParams;
uniform float _UnscaledTime;

uniform sampler2D _GradTex;
uniform vec4 _Drop1;
uniform vec4 _Drop2;
uniform vec4 _Drop3;
uniform vec4 _Reflection;
uniform vec4 _Params1;
uniform vec4 _Params2;

in vec2 vUv;
in vec4 vColor;
#if defined(CUTOUT) || defined(SHEEN)
in vec2 vCanvas;
#endif

out vec4 oColor;

// The tilt that one drop gives the water: the waveform, arriving later the farther away it is.
vec2 tilt(vec2 point, vec4 drop)
{
    vec2 away = point - drop.xy;
    float age = drop.z - length(away) * _Params1.z;
    float slope = texture(_GradTex, vec2(age + 0.01, 0.5)).a - texture(_GradTex, vec2(age - 0.01, 0.5)).a;
    return away / max(length(away), 0.02) * slope;
}

void main()
{
#ifdef RIPPLE
    vec2 point = vUv * _Params1.xy;
    vec2 bend = tilt(point, _Drop1) + tilt(point, _Drop2) + tilt(point, _Drop3);
    vec4 seen = texture(uTexture, vUv + 0.15 * bend * _Params2.yx * _Params2.z);
    oColor = mix(seen, _Reflection, clamp(length(bend) * _Params2.w, 0.0, 1.0));
#else
    oColor = vColor * texture(uTexture, vUv);
#endif

#ifdef CUTOUT
    vec2 halfSize = 0.5 * _CutoutParams.zw * uArea.zw;
    float radius = min(36.0, min(halfSize.x, halfSize.y));
    vec2 beyond = abs(vCanvas - uArea.xy - _CutoutParams.xy * uArea.zw) - halfSize + radius;
    oColor *= smoothstep(-4.0, 0.0, length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius);
#endif

#ifdef SHEEN
    vec2 local = vCanvas - uArea.xy;
    float along = (local.x + 0.5 * local.y) / (uArea.z + 0.5 * uArea.w);
    float band = abs(along - (fract(_UnscaledTime / 3.0) * 4.0 - 0.2));
    oColor.rgb += oColor.a * 0.22 * (1.0 - smoothstep(0.06, 0.14, band));
#endif
}
