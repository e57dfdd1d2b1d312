#version 330

in vec2 uv;
in vec4 tint;

uniform sampler2D image;

out vec4 color;

void main()
{
    color = texture(image, uv) * tint;
}
