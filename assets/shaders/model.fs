#version 330

in vec4 paint;
#if TOON
in vec4 normalGlow;
in vec3 shade;
#endif
#if FOG
in float fogDistance;
#endif
#if TEXTURED
in vec2 uv;
#endif

uniform vec2 finish; // gloss, and 0 to add to the picture instead of covering it
uniform vec3 halfway;
uniform vec3 fogColor;
uniform sampler2D image;

out vec4 color;

#include "light.glsl"

void main()
{
    vec3 rgb = paint.rgb;
#if TEXTURED
    rgb *= texture(image, uv).rgb;
#endif
#if TOON
    vec3 normal = normalize(normalGlow.xyz);
    float facing = dot(normal, toSun);
#if TEXTURED
    vec3 shadow = shadeOf(rgb, shade);
#else
    vec3 shadow = shade;
#endif
    vec3 shaded = lit(rgb, shadow, smoothstep(0.1, 0.2, facing) * (0.62 + 0.38 * facing));
    shaded = mix(shaded, vec3(1.0), finish.x * smoothstep(0.972, 0.98, dot(normal, halfway)));
    rgb = mix(shaded, rgb, normalGlow.w);
#endif
#if FOG == 1
    rgb = mix(rgb, fogColor * finish.y, clamp(fogDistance, 0.0, 1.0));
#elif FOG == 2
    rgb = mix(fogColor * finish.y, rgb, exp(-fogDistance));
#elif FOG == 3
    rgb = mix(fogColor * finish.y, rgb, exp(-fogDistance * fogDistance));
#endif
    color = vec4(rgb, finish.y) * paint.a;
}
