layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uViewProjection;

out vec2 vUv;
out vec4 vColor;
#if defined(CUTOUT) || defined(SHEEN)
out vec2 vCanvas;
#endif

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = aColor;
#if defined(CUTOUT) || defined(SHEEN)
    vCanvas = aPosition.xy;
#endif
}
