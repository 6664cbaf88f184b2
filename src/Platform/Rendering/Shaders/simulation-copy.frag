uniform sampler2D Source;

in vec2 vUv;

out vec4 fragment;

void main() {
    fragment = texture(Source, vUv);
}
