uniform sampler2D uPicture;

in vec2 vUv;

out vec4 fragment;

void main() {
    fragment = textureLod(uPicture, vUv, 0.0);
}
