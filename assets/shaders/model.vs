#version 330

// Variants: TOON lights the sun's band in the fragment shader, FOG is 0 or the fog mode, TEXTURED samples a texture.

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexGlowInk;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec4 ink; // colour, width
uniform vec4 surface; // unlit, fogged, tiling, -1 when mirrored
uniform vec2 fogRange; // scale and offset of the distance

out vec4 paint;
#if TOON
out vec4 normalGlow;

// The light of the sky, which changes slowly over a face, is worked out at the corners; and so, where no texture
// changes the colour across the face, is the shade that colour deepens to.
out vec3 shade;
#endif
#if FOG
out float fogDistance;
#endif
#if TEXTURED
out vec2 uv;
#endif

#include "light.glsl"

void main()
{
    mat3 axes = transpose(mat3(model));
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 normal = normalize(cofactors * vertexNormal) * surface.w;

    // On the ink hull the normal's length says how far to swell. Normals arrive at half their length, to fit 16 bits.
    float isInk = vertexGlowInk.y;
    vec3 position = (vec4(vertexPosition, 1.0) * model).xyz + normal * (2.0 * length(vertexNormal) * ink.w * isInk);
    gl_Position = vec4(position, 1.0) * viewProjection;

    paint = mix(vertexColor * tint, vec4(ink.rgb, tint.a), isInk);
    float glow = max(max(vertexGlowInk.x, isInk), surface.x);
#if TOON
    normalGlow = vec4(normal, glow);
#if TEXTURED
    shade = skyLight(normal);
#else
    shade = shadeOf(paint.rgb, skyLight(normal));
#endif
#else
    vec3 shade = shadeOf(paint.rgb, skyLight(normal));
    paint.rgb = mix(lit(paint.rgb, shade, smoothstep(-0.25, 0.95, dot(normal, toSun))), paint.rgb, glow);
#endif
#if FOG
    fogDistance = (gl_Position.w * fogRange.x + fogRange.y) * surface.y;
#endif
#if TEXTURED
    vec3 facing = abs(vertexNormal);
    uv = (facing.y >= max(facing.x, facing.z) ? vertexPosition.xz : facing.x > facing.z ? vertexPosition.zy : vertexPosition.xy) * surface.z;
#endif
}
