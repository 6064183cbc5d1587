in vec4 shade;
out vec4 pixel;

#ifdef TEXTURED
in vec2 texturePoint;
in vec3 shine;
uniform sampler2D picture;

void main()
{
    vec4 texel = texture(picture, texturePoint);
    pixel = texel * shade + vec4(shine * texel.a, 0.0);
}
#else
void main()
{
    pixel = shade;
}
#endif
