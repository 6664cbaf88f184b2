uniform sampler2D uPicture;
uniform float uCovers; // 0 adds to what is behind

in vec2 vUv;
in vec4 vColor;

out vec4 fragment;

void main() {
    vec4 color = texture(uPicture, vUv) * vColor;
    fragment = vec4(color.rgb, uCovers) * color.a;
}
