// Rasteriser.cs shades its pictures the same way: change both together.

uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 ambientSky;
uniform vec3 ambientEquator;
uniform vec3 ambientGround;

vec3 skyLight(vec3 normal)
{
    return mix(ambientEquator, normal.y > 0.0 ? ambientSky : ambientGround, abs(normal.y));
}

// Shade deepens a colour rather than greying it: yellow turns to amber, not to olive.
vec3 shadeOf(vec3 paint, vec3 sky)
{
    float brightest = max(max(paint.r, paint.g), max(paint.b, 0.01));
    return mix(sky, paint / brightest * 0.92, 0.3);
}

vec3 lit(vec3 paint, vec3 shade, float sunlight)
{
    return paint * mix(shade, sunColor, sunlight);
}
