in vec2 point;
out vec4 pixel;

uniform sampler2D source;
uniform vec2 stride;

vec4 tap(vec2 strides)
{
    return texture(source, point + strides * stride);
}

#if defined(EXTRACT)
// The scene's alpha channel says how much each pixel glows.
vec3 glowAt(float x, float y)
{
    vec4 texel = tap(vec2(x, y));
    return texel.rgb * texel.a;
}

void main()
{
    pixel = vec4((glowAt(-1.0, -1.0) + glowAt(1.0, -1.0) + glowAt(-1.0, 1.0) + glowAt(1.0, 1.0)) / 4.0, 1.0);
}
#elif defined(BLUR)
// A nine-tap bell curve in five reads, by reading between texels.
void main()
{
    pixel = tap(vec2(0.0)) * 0.227
        + (tap(vec2(1.385)) + tap(vec2(-1.385))) * 0.316
        + (tap(vec2(3.231)) + tap(vec2(-3.231))) * 0.0705;
}
#else
uniform sampler2D halo;

void main()
{
    vec3 scene = texture(source, point).rgb;
    vec3 light = min(texture(halo, point).rgb * 1.15, 1.0);
    pixel = vec4(scene + light * (1.0 - scene), 1.0);
}
#endif
