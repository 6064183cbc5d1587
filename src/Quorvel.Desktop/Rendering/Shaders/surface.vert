// All shading is done here, once per corner: a software renderer pays dearly for work per pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec2 glowAndTint;

layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 emissionAndLit;
layout(location = 10) in vec4 rim;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 ambientAbove;
uniform vec3 ambientBelow;
uniform vec4 lightPlaces[LIGHTS]; // w is one over the range
uniform vec4 lightColors[LIGHTS];

// What goes into the alpha channel: x, plus y times the glow, plus z times the opacity.
uniform vec3 alphaRecipe;

out vec4 shade;
#ifdef TEXTURED
out vec2 texturePoint;
out vec3 shine;
#endif

vec3 lightAt(vec3 point, vec3 facing)
{
    vec3 light = mix(ambientBelow, ambientAbove, facing.y * 0.5 + 0.5);
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - point;
        float span = length(toLight) + 0.001;
        float reach = max(1.0 - span * lightPlaces[i].w, 0.0);
        light += lightColors[i].rgb * (reach * reach * max(dot(facing, toLight) / span, 0.0));
    }

    return light;
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 point = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    gl_Position = viewProjection * vec4(point, 1.0);

    // The cofactors keep normals true under uneven scale.
    vec3 facing = normalize(normal * mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz)) + 1e-12);

    vec3 surface = paint.rgb * mix(vec3(1.0), color.rgb, glowAndTint.y);
    surface *= mix(lightAt(point, facing), vec3(1.0), max(glowAndTint.x, 1.0 - emissionAndLit.w));

    float edge = 1.0 - max(dot(facing, normalize(eye - point)), 0.0);
    vec3 given = emissionAndLit.rgb + rim.rgb * (edge * edge);
    float glow = glowAndTint.x + 0.6 * max(given.r, max(given.g, given.b));

    float opacity = mix(1.0, paint.a * color.a, step(0.001, alphaRecipe.z));
    float alpha = dot(alphaRecipe, vec3(1.0, glow, opacity));
#ifdef TEXTURED
    texturePoint = uv;
    shade = vec4(surface * opacity, alpha);
    shine = given * opacity;
#else
    shade = vec4((surface + given) * opacity, alpha);
#endif
}
